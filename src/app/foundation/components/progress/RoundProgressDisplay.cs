namespace UIComponents;

/// <summary>Which round this is, and of how many.</summary>
public sealed class RoundProgressDisplay : Element
{
    public RoundProgressDisplay(int current, int max)
    {
        Template.CloneInto(this, "UI/Templates/GamesCommon/round-info").SetText("of-word", Localized.Common("ROUND_OF"));
        UpdateProgress(current, max, "");
    }

    /// <summary>A hidden display, in the place that it has in every game.</summary>
    public static RoundProgressDisplay InCorner()
    {
        var display = new RoundProgressDisplay(0, 0) { Style = { IsShown = false } };
        display.Style.Pin(top: 60, right: 280);
        return display;
    }

    public void UpdateProgress(int current, int max, string roundWord)
    {
        Find<Label>("round-word")?.Text = roundWord.Upper();
        Find<Label>("current-round-label")?.Text = $"{current}";
        Find<Label>("max-round-label")?.Text = $"{max}";
    }
}
