/*
 * Two checklists built on PreparationScreenController, which creates the rows and the popup; each
 * supplies its texts and adjusts the popup once base.OnEnabled has made it.
 */
namespace Tessarin.Menu;

/// <summary>The way to the first game stays shut until every row is ticked.</summary>
public sealed class PreGamePreparationScreen : PreparationScreenController
{
    /// <summary>
    /// For a first test the keys are PREGAME_PREPARATION_CHECK_1_FIRST and then the plain ones
    /// ending in 2, 3 and 4.
    /// </summary>
    protected override IEnumerable<string> GetPreparations() => Rows("PREGAME_PREPARATION_CHECK_", 4);

    protected override string GetHeaderText() => Text("PREPARATION_POPUP_HEADER").Upper();

    protected override string GetFormHeader() => Text("PREGAME_PREPARATION_FORM_HEADER").Upper();

    /// <summary>
    /// Ignores the changed value, since one tick says nothing about the other rows; unticking any
    /// row disables the button again.
    /// </summary>
    protected override void OnAnyToggleValueChanged(bool change) => Popup.ButtonSubmit.IsEnabled = MeetsRequirements();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // No toggle has changed yet, so the handler above has not set the button.
        Popup.ButtonSubmit.IsEnabled = false;
    }
}

/// <summary>Asked before the result is shown. It can be confirmed incomplete.</summary>
public sealed class PostGamePreparationScreen : PreparationScreenController
{
    protected override IEnumerable<string> GetPreparations() => Rows("POSTGAME_PREPARATION_CHECK_", 2);

    protected override string GetHeaderText() => Text("PREPARATION_HEADER_BEFORE_CONTINUE").Upper();

    protected override string GetFormHeader() => Text("POSTGAME_PREPARATION_FORM_HEADER");

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Form.Add(new Label(Text("POSTGAME_FORM_FOOTER"), "form-footer"));
        Background.AddClass("post-game");
        Popup.ButtonSubmit.Text = Text("POSTGAME_PREPARATION_CONFIRMATION").Upper();
    }
}
