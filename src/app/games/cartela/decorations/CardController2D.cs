/*
 * Puts a card's picture on one element of the document under Root and marks its border by
 * switching two style classes. SetCardData stores the card, then sets the picture and clears the
 * border, so no mark from an earlier answer stays. FindCard looks the element up anew for every
 * change and logs a warning when it is missing.
 */
using Tessarin.Cartela;

namespace Tessarin.Ambulo;

/// <summary>Shows a photo card as the background of an element of its object's document.</summary>
public sealed class CardController2D(string visualElementID = "", bool hasBorder = false) : ScreenController
{
    private const string CORRECT_BUTTON_STYLE = "card-button-correct";
    private const string INCORRECT_BUTTON_STYLE = "card-button-incorrect";

    public CardData CardData { get; private set; }

    public void SetCardData(CardData cardData)
    {
        CardData = cardData;
        UpdateImage(cardData.Illustration);
        ResetBorder();
    }

    public void UpdateImage(Texture? newImage)
    {
        if (FindCard() is not { } card)
            return;

        // A null image leaves the earlier background in place.
        if (newImage == null)
            Logger.LogWarning(this, "Sprite image is null");
        else
            card.Style.BackgroundImage = newImage;
    }

    public void UpdateBorder(bool isCorrect, bool reset)
    {
        if (!hasBorder || FindCard() is not { } card)
            return;

        // Both classes are written together, so at most one is on: a wrong answer takes the first
        // off and puts the second on, and a reset takes both off whatever isCorrect says.
        card.SetClass(CORRECT_BUTTON_STYLE, !reset && isCorrect);
        card.SetClass(INCORRECT_BUTTON_STYLE, !reset && !isCorrect);
    }

    public void MarkAnswer(bool isCorrect) => UpdateBorder(isCorrect, reset: false);

    public void ResetBorder() => UpdateBorder(isCorrect: false, reset: true);

    private Element? FindCard()
    {
        var card = Root.Find(visualElementID);
        if (card == null)
            Logger.LogWarning(this, $"ID #{visualElementID} not found");
        return card;
    }
}
