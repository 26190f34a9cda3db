namespace Tessarin.Cartela;

/// <summary>An instant photograph. Its renderer's second material is the picture.</summary>
public sealed class CardController3D(CardType type = CardType.None) : Component
{
    public const string IllustrationTexture = "_IllustrationTexture";
    public const string ShowPic = "_ShowPic";

    /// <summary>How long a photograph stays blank before it starts to develop.</summary>
    public const float HoldSeconds = 0.4f;

    private EventBus? _uiEvents;

    public CardData CardData { get; private set; }

    // The card's own copy, made on first use so that a scene builder can hand it a picture before it wakes.
    private Material Picture
    {
        get
        {
            var materials = Object.Require<MeshRenderer>().Materials;
            return field ??= materials[1] = materials[1].Copy();
        }
    }

    public void Initialize(EventBus uiEvents)
    {
        _uiEvents = uiEvents;
        SetCollider(false);
    }

    public void SetCollider(bool enabled) => Object.Get<Collider>()?.Enabled = enabled;

    public void SetCardData(CardData cardData)
    {
        CardData = cardData;
        UpdateImage(cardData.Illustration);
    }

    public void UpdateImage(Texture? newImage)
    {
        if (newImage == null)
            Logger.LogWarning(this, "Texture image is null");
        else
            Picture.Set(IllustrationTexture, newImage);
    }

    public void ShowPicImmediate() => Picture.Set(ShowPic, 1);

    public void ObscurePicture() => Picture.Set(ShowPic, 0);

    public IEnumerator<Wait> DevelopPhoto(float durationSeconds)
    {
        ObscurePicture();
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.Tween(durationSeconds, shown => Picture.Set(ShowPic, shown));
        yield return Wait.Frame;
    }

    public void OnTouch() => _uiEvents?.Publish(this, new OnSubmitAnswer(type));
}
