/*
 * Takes the table from one round to the next. SetupRound locks the answers, plays the outro, swaps
 * the card data while the pictures are blank and develops them again, which unlocks the answers.
 * Initialize has to come first, since it hands the answer cards their bus. A glow lit by
 * MarkCorrectAnswer stays until the next round, outro or ClearTable fades it.
 */
namespace Tessarin.Cartela;

/// <summary>The three cards on the table: deals each round onto them and marks the one that was chosen.</summary>
public sealed class CardManager : Component
{
    /// <summary>
    /// Good for one round: SkipAnimationOnce sets it and the next SetupRound clears it.
    /// </summary>
    private bool _skipExitAnimation;

    public required CardController3D TopCard { get; init; }
    public required CardController3D LeftCard { get; init; }
    public required CardController3D RightCard { get; init; }
    public required PhotoGlowFX LeftPhotoGlow { get; init; }
    public required PhotoGlowFX RightPhotoGlow { get; init; }
    public required CardDealAnimationController DealAnimator { get; init; }

    public bool UseDealAnimation { get; init; } = true;

    public void Initialize(EventBus uiEvents)
    {
        // TopCard is not an answer and gets no bus, so its OnTouch would publish nothing.
        LeftCard.Initialize(uiEvents);
        RightCard.Initialize(uiEvents);
    }

    /// <summary>Ends with the two answers touchable.</summary>
    public IEnumerator<Wait> SetupRound(RoundData roundData)
    {
        FadeGlowsOut();
        // Touches stay off through the outro and most of the developing, so no answer can arrive
        // for a round that is still being dealt.
        SetCardColliders(false);
        if (!_skipExitAnimation)
            yield return Wait.For(PlayRoundOutro());
        _skipExitAnimation = false;

        TopCard.SetCardData(roundData.TopCard);
        LeftCard.SetCardData(roundData.LeftCard);
        RightCard.SetCardData(roundData.RightCard);
        yield return Wait.For(DevelopAllPhotos());
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> PlayRoundOutro()
    {
        FadeGlowsOut();
        if (UseDealAnimation)
            yield return Wait.For(DealAnimator.TransitionCards(ObscurePictures));
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> DevelopAllPhotos()
    {
        yield return Wait.For(TopCard.DevelopPhoto(1.3f));
        // The two answers are started without waiting, so they develop together, each taking 0.4 s
        // blank and 0.8 s to appear.
        Run(LeftCard.DevelopPhoto(0.8f));
        Run(RightCard.DevelopPhoto(0.8f));
        yield return Wait.Seconds(CardController3D.HoldSeconds);
        // Reached 0.4 s after the answers start, as their pictures begin to show, so a player can
        // answer about 0.8 s before they are fully developed.
        SetCardColliders(true);
        yield return Wait.Frame;
    }

    /// <summary>Leaves three blank cards, none of them marked.</summary>
    public void ClearTable()
    {
        FadeGlowsOut();
        ObscurePictures();
    }

    public void ObscurePictures()
    {
        TopCard.ObscurePicture();
        LeftCard.ObscurePicture();
        RightCard.ObscurePicture();
    }

    public void SetCardColliders(bool enabled)
    {
        LeftCard.SetCollider(enabled);
        RightCard.SetCollider(enabled);
    }

    /// <summary>Lights the card that was touched, right or wrong: the real test gives nothing away.</summary>
    public void MarkCorrectAnswer(CardType submittedCard)
    {
        // Any other value, such as CardType.None, lights nothing and is only logged.
        if (submittedCard is CardType.Left or CardType.Right)
            (submittedCard == CardType.Left ? LeftPhotoGlow : RightPhotoGlow).Activate();
        else
            Logger.LogWarning(this, $"Answer submitted is: [{submittedCard}]");
    }

    public void SkipAnimationOnce() => _skipExitAnimation = true;

    private void FadeGlowsOut()
    {
        LeftPhotoGlow.Deactivate(instantly: false);
        RightPhotoGlow.Deactivate(instantly: false);
    }
}
