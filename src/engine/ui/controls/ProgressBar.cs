namespace Engine.UI;

/// <summary>A bar whose ".progress-fill" covers <see cref="Value"/> percent of it.</summary>
public sealed class ProgressBar : Element
{
    private readonly Element _fill;

    public ProgressBar() => _fill = Add(new Element("progress-fill") { Style = { Width = 0 } });

    public float Value
    {
        get;
        set => _fill.Style.Width = Length.Percent(field = Math.Clamp(value, 0, 100));
    }
}
