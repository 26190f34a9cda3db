using Tessarin.Ambulo;

namespace Tessarin;

/// <summary>Optional start settings of the city walk, from a preference that the program itself never writes.</summary>
public record struct StartExecutionData(SceneType NextScene, AmbuloPhase StartAmbuloPhase)
{
    public static StartExecutionData Default() => new(SceneType.Menu, AmbuloPhase.WalkAuto_1);
}
