using static Tessarin.Checked;

namespace Tessarin.Rotafin;

/// <summary>
/// One measured phase of the wheel. Times are seconds, positions are in the world, and the stamp is universal time.
/// </summary>
public struct PhaseResultsModel(
    int phaseNumber, float deviation, float timeIniResponse, float timeOverball,
    List<Vector3> cursorPosition, List<Vector3> handlePosition, string timeStamp)
{
    public int PhaseNumber { get; set; } = NotNegative(phaseNumber);

    /// <summary>The mean of the samples' deviations of the pointer from the ball.</summary>
    public float Deviation { get; set; } = NotNegative(deviation);

    /// <summary>Until the first contact with the ball.</summary>
    public float TimeIniResponse { get; set; } = NotNegative(timeIniResponse);

    public float TimeOverball { get; set; } = timeOverball;
    public List<Vector3>? CursorPosition { get; set; } = Present(cursorPosition);
    public List<Vector3>? HandlePosition { get; set; } = Present(handlePosition);
    public string TimeStamp { readonly get => field ?? ""; set; } = Present(timeStamp);
}

/// <summary>A finished wheel game. The zero record, which an unreadable file gives, has no phases.</summary>
public struct ResultsModel(string userID, string operatingSystem, PhaseResultsModel[]? phases, string lang, string gameId)
{
    public string User { readonly get => field ?? ""; set; } = userID;
    public string OperatingSystem { readonly get => field ?? ""; set; } = operatingSystem;
    public PhaseResultsModel[]? Phases { get; set; } = phases;
    public string Lang { readonly get => field ?? ""; set; } = lang;
    public string GameId { readonly get => field ?? ""; set; } = gameId;

    public readonly float GetAvgIniResponseTimeSeconds() => Mean(phase => phase.TimeIniResponse);

    public readonly float GetAvgTimeOverPointSeconds() => Mean(phase => phase.TimeOverball);

    public readonly float GetAvgDeviationPercent() => Mean(phase => phase.Deviation) * 100;

    private readonly float Mean(Func<PhaseResultsModel, float> measure) => Phases?.Sum(measure) / Phases?.Length ?? 0;
}
