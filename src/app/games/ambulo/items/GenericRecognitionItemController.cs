namespace Tessarin.Ambulo;

/// <summary>An item shown by one graphic, which answers a touch with an effect.</summary>
public class GenericRecognitionItemController(RecognitionElementData data, SceneObject graphic, SceneObject touchedVisual)
    : RecognitionItem(data)
{
    public event Action? OnTouchAction;

    /// <summary>Metres before the touched point, toward the camera, at which the effect plays.</summary>
    public float MinDistanceCollider { get; set; } = 5;

    public override void Activate() => Show(true);

    public override void Deactivate()
    {
        ClearCounts();
        Show(false);
    }

    public override void OnTouched(Vector3 position)
    {
        if (!AcceptTouch())
            return;

        Journal.Info($"{Object.Name} Touched.");
        PlayTouchedAnimation(position);
        OnTouchAction?.Invoke();
    }

    /// <summary>Shows the touch's effect again, with no touch counted, so that a text can point at it.</summary>
    public void Sparkle(Vector3 position) => PlayTouchedAnimation(position);

    protected void PlayTouchedAnimation(Vector3 position)
    {
        if (touchedVisual.Get<AnimationBase>() is not { } effect)
        {
            Journal.Warning("Cannot found animation base script");
            return;
        }

        var eye = Camera.Main?.Object.Position ?? position;
        float distance = Vector3.Distance(eye, position);
        effect.PlayAnimation(distance > 0.00001f ? Vector3.Lerp(position, eye, MinDistanceCollider / distance) : eye);
    }

    private void Show(bool shown)
    {
        graphic.IsActive = shown;
        SetColliders(shown);
    }
}

/// <summary>A building. Hidden, it would leave a hole in its street, so a plain facade takes its place.</summary>
public sealed class BuildingController(
    RecognitionElementData data, SceneObject realFacade, SceneObject fakeFacade, SceneObject touchedVisual)
    : GenericRecognitionItemController(data, realFacade, touchedVisual)
{
    public enum BuildingFacade { None = -1, Fake, Real }

    public BuildingFacade ActiveFacade { get; private set; } = BuildingFacade.None;

    public override void Activate()
    {
        ClearCounts();
        base.Activate();
        (fakeFacade.IsActive, ActiveFacade) = (false, BuildingFacade.Real);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        (fakeFacade.IsActive, ActiveFacade) = (true, BuildingFacade.Fake);
    }

    public override void OnTouched(Vector3 position)
    {
        if (!AcceptTouch())
            return;

        Logger.Log(this, $"{Object.Name} Touched.");
        PlayTouchedAnimation(position);
    }
}
