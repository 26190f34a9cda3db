using MenuSystem;
using UIComponents;

namespace Tessarin;

/// <summary>The round counter of a game, over its pages. It fades in when it is first given a round.</summary>
public sealed class ProgressDisplayController : ScreenController
{
    private RoundProgressDisplay _testProgress = null!;
    private Routine? _fadeCoroutine;

    public static ProgressDisplayController AddTo(Scene scene)
    {
        var holder = scene.AddDocument("RoundCounter", template: null, Layer.Hud, active: false);
        holder.Add(new UIDocumentAlphaModulator());
        return holder.Add(new ProgressDisplayController());
    }

    public void UpdateRoundProgressLabel(int current, int max, string roundWord)
    {
        if (!_testProgress.Style.IsShown)
            Restart(ref _fadeCoroutine, Object.Require<UIDocumentAlphaModulator>().LerpAlphaFromTo(0, 1, _testProgress));
        _testProgress.UpdateProgress(current, max, roundWord);
    }

    protected override void OnEnabled() => _testProgress = Body.Add(RoundProgressDisplay.InCorner());
}
