/*
 * Turns the pointer's place along the track into a value, which the base class coerces, stores and
 * shows.
 */
namespace Engine.UI;

/// <summary>A whole number from 0 to 100, set by pressing or dragging along ".slider-area".</summary>
public sealed class Slider : Field<int>
{
    private const int Max = 100;

    private readonly Element _track;
    private readonly Element _fill;
    private readonly Label _readout;

    public Slider() : base(0)
    {
        var area = Add(new Element("slider-area"));
        _track = area.Add(new Element("slider-track"));
        _fill = _track.Add(new Element("slider-fill"));
        _fill.Add(new Element("slider-thumb"));
        _readout = Add(new Label("", "slider-value"));

        // Claimed on the press, so an enclosing ScrollView, which takes only uncaptured gestures,
        // cannot scroll during the drag.
        area.PointerDown += gesture => gesture.Capture(area);
        area.PointerDown += Follow;
        area.PointerMove += Follow;
        ShowValue();
    }

    protected override int Coerce(int value) => Math.Clamp(value, 0, Max);

    protected override void ShowValue() => (_fill.Style.Width, _readout.Text) = (Length.Percent(Value), $"{Value} %");

    /// <summary>
    /// With a track at 200 and 400 wide, a pointer at 300 gives 25; one at 700 gives 125, which
    /// Coerce cuts to 100.
    /// </summary>
    private void Follow(Gesture gesture) =>
        Value = (int)MathF.Round((gesture.Position.X - _track.Bounds.X) / _track.Bounds.Width * Max);
}
