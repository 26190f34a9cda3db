/*
 * Builds the whole strip in its constructor: it loads a style sheet, pins itself to the bottom
 * right, nests the containers and passes the four actions to AddButton, which skips a null one.
 * The ways of creating it differ only in the actions they supply. ExitOnly leaves three of them
 * null and turns the fourth into an event on the interface bus, so the receiver needs no reference
 * to the strip.
 */
namespace Tessarin;

/// <summary>The strip of buttons that development builds put in a game's corner: one for each action that is given.</summary>
public sealed class DebugControlsComponent : Element
{
    /// <summary>
    /// Uses empty actions rather than null, since null would leave the buttons out. An element made
    /// from its tag thus shows the full strip, with buttons that do nothing.
    /// </summary>
    public DebugControlsComponent() : this(() => { }, () => { }, () => { }, () => { })
    {
    }

    public DebugControlsComponent(
        Action? onResetSpeedClicked, Action? onIncreaseSpeedClicked, Action? onNextPhaseClicked, Action? onExitClicked)
    {
        AddSheet("Ambulo/UI/Components/Debug/Styles/debug-controls");
        Style.Pin(right: 0, bottom: 0);

        var controls = Add(Named("debug-controls")).Add(Named("button-controls"));
        controls.Add(new Label("[ DEBUG CONTROL ]", "debug-controls-header") { Name = "debug-controls-header" });
        var row = controls.Add(Named("button-row"));
        AddButton(row, "button-reset-speed", "reset-icon", onResetSpeedClicked);
        AddButton(row, "button-increase-speed", "increase-icon", onIncreaseSpeedClicked);
        AddButton(row, "button-next", "next-icon", onNextPhaseClicked);
        AddButton(row, "button-exit", "exit-icon", onExitClicked);
    }

    /// <summary>The strip of the wheel and card games: one button, which publishes <see cref="OnPressExitDebug"/>.</summary>
    public static DebugControlsComponent ExitOnly(object sender, EventBus uiEvents) =>
        new(null, null, null, () => uiEvents.Publish(sender, new OnPressExitDebug()));

    private static Element Named(string name) => new(name) { Name = name };

    private static void AddButton(Element row, string name, string icon, Action? action)
    {
        if (action == null)
            return;

        var button = row.Add(new Button("", "move-button", name) { Name = name });
        button.Add(new Element("arrow-icon", icon));
        button.Clicked += action;
    }
}
