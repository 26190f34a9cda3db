/// <summary>A number that counts down beside a row of dots that fill up.</summary>
public sealed class CountdownPoints : Element
{
    /// <summary>
    /// Its length is the number of dots now built. Starting empty, it makes the first update with a
    /// positive count build them.
    /// </summary>
    private RadioPoint[] _radioPoints = [];

    public CountdownPoints(int countdownValue = 0, int pointsAmount = 0)
    {
        Template.CloneInto(this, "UI/Templates/Tutorial/tutorial-points").Style.Left = -92;
        // The two arguments change places here: the constructor takes the countdown value first,
        // UpdateCountdown the number of points. The countdown value is the number of filled dots.
        UpdateCountdown(pointsAmount, countdownValue);
    }

    public void UpdateCountdown(int points, int filledPoints)
    {
        // With 5 points the number reads 5 at one filled dot, 4 at two and 1 when they are all
        // filled.
        this.SetText("points-text", $"{points - filledPoints + 1}").Style.Right = -4;
        // Dots are rebuilt only when their number changes; otherwise the existing ones just change
        // state.
        if (_radioPoints.Length != points)
        {
            var wrapper = Get("points-wrapper");
            wrapper.Clear();
            _radioPoints = [.. Enumerable.Range(0, points).Select(_ => wrapper.Add(new RadioPoint()))];
        }

        foreach (var (i, point) in _radioPoints.Index())
            point.SetState(i < filledPoints);
    }
}

public sealed class RadioPoint : Element
{
    private const string RADIO_ON_SPRITE_PATH = "UI/Images/ElementSprites/radio_button";
    private const string RADIO_OFF_SPRITE_PATH = "UI/Images/ElementSprites/radio_button_disabled";

    /// <summary>
    /// The template has to be cloned first, because SetState looks up "radio-element" inside it.
    /// </summary>
    public RadioPoint(bool isOn = false) => Template.CloneInto(this, "UI/Templates/radio").SetState(isOn);

    public bool IsOn { get; private set; }

    public void SetState(bool isOn)
    {
        IsOn = isOn;
        Get("radio-element").Style.BackgroundImage = Content.Picture(isOn ? RADIO_ON_SPRITE_PATH : RADIO_OFF_SPRITE_PATH);
    }
}
