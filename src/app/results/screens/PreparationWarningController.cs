using Tessarin.Results;

/// <summary>Follows a checklist that was confirmed incomplete: back to it, or out of the program with no result.</summary>
public sealed class PreparationWarningController : ResultsPage
{
    private Action? _onConfirm, _onBack;

    public void Initialize(Action? onConfirm, Action? onBack) => (_onConfirm, _onBack) = (onConfirm, onBack);

    protected override void OnEnabled()
    {
        Root.AddClass("warning");
        ShowHeader(Text("RESULTS_PREPARATION_WARNING_HEADER").Upper());
        ShowScrolling(Part("prep-warning-content"));
        Body.SetText("main-paragraph", Text("RESULTS_PREPARATION_WARNING_DETAIL").Upper().Justified());

        ShowFooter(
            [new(Text("PREP_WARNING_BACK").Upper(), _onBack), new(Text("BACK_TO_START").Upper(), _onConfirm)],
            minButtonWidth: -1, fontSize: 32, primaries: 1);
    }
}
