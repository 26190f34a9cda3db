namespace Tessarin.Ambulo;

public readonly record struct RecognitionElementData(string ElementName, ElementType Type);

/// <summary>Something in the town that can be shown, hidden and touched. Its own object always stays active.</summary>
public abstract class RecognitionItem(RecognitionElementData data) : Component
{
    private const float LockSeconds = 3;

    private bool _canBeTouched = true;

    public bool Touched { get; private set; }

    /// <summary>Accepted touches after the first.</summary>
    public int TimesRepeated { get; private set; }

    public RecognitionElementData GetElementData() => data;

    public virtual void SetColliders(bool enabled)
    {
        foreach (var collider in Object.GetAll<Collider>())
            collider.Enabled = enabled;
    }

    public abstract void Activate();

    public abstract void Deactivate();

    public abstract void OnTouched(Vector3 position);

    /// <summary>Counts a touch, unless it comes so soon after the last that it is a double tap or a tremor.</summary>
    protected bool AcceptTouch()
    {
        if (!_canBeTouched)
            return false;

        _canBeTouched = false;
        After(LockSeconds, () => _canBeTouched = true);
        if (Touched)
            TimesRepeated++;
        Touched = true;
        return true;
    }

    protected void ClearCounts() => (Touched, TimesRepeated) = (false, 0);
}

/// <summary>The end of a manual walk. It stands in its list but cannot be touched.</summary>
public sealed class GoalZoneController(RecognitionElementData data, HighlightRadioController highlight) : RecognitionItem(data)
{
    public override void Activate()
    {
        highlight.Object.IsActive = true;
        highlight.Activate();
    }

    public override void Deactivate() => highlight.Deactivate(instantly: false);

    public override void OnTouched(Vector3 position) { }

    protected override void OnStart() => SetColliders(false);
}
