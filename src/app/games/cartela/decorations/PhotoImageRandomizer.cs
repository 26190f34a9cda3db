using Tessarin.Cartela;

public sealed class Card : Component;

/// <summary>In four starts out of ten, gives the card on its object another picture.</summary>
public sealed class PhotoImageRandomizer(params Texture?[] photoIllustrations) : Component
{
    protected override void OnStart()
    {
        if ((int)Dice.Between(0, 20) > 7 || Object.Get<CardController3D>() is not { } card || photoIllustrations.Length == 0)
            return;

        var picture = photoIllustrations[Dice.Below(photoIllustrations.Length)];
        if (picture == null)
            Journal.Info("Random texture null");
        card.SetCardData(new CardData(picture, ""));
        card.ShowPicImmediate();
    }
}
