/*
 * Lays the three photographs and builds the two motions that CardDealAnimationController plays:
 * "exit" slides the cards away and "idle" brings them home. Both go through PoseInTurn, which
 * moves one Slide at a time. The events on "exit" drive the dealer's waiting flag, so its routine
 * resumes when the last card is gone.
 */
namespace Tessarin.Cartela;

/// <summary>Builds the three cards of the game, with their glows and the motions that deal them.</summary>
internal static class CardTable
{
    private const float SlideSeconds = 0.3f;

    public static CardManager AddTo(Scene scene, Staging.CardPlaces places)
    {
        var table = scene.AddObject("Cards");
        var top = InstantPhoto.Lay(table, places.Top);
        var left = InstantPhoto.Lay(table, places.Left, CardType.Left);
        var right = InstantPhoto.Lay(table, places.Right, CardType.Right);

        // Each card goes to the nearest edge of the view. One at a time is calmer, and keeps the part to redraw small.
        Slide[] slides =
            [new(top.Object, new(0, 0, 0.38f)), new(left.Object, new(-0.44f, 0, 0)), new(right.Object, new(0.44f, 0, 0))];
        // Three slides of 0.3 s make each motion 0.9 s long.
        float seconds = slides.Length * SlideSeconds;
        var animator = table.Add(new Animator());
        var dealer = table.Add(new CardDealAnimationController(animator));
        // The cards start fully away and slow down as they land; "exit" runs the other way and
        // speeds up.
        animator["idle"] = new Motion(seconds).Pose(t => PoseInTurn(slides, t, gone: part => (1 - part) * (1 - part)));
        animator["exit"] = new Motion(seconds).Pose(t => PoseInTurn(slides, t, gone: part => part * part))
            .Event(0, dealer.OnAnimationStart)
            .Event(seconds, dealer.OnAnimationFinish);

        return table.Add(new CardManager
        {
            TopCard = top,
            LeftCard = left,
            RightCard = right,
            LeftPhotoGlow = InstantPhoto.AddGlow(left),
            RightPhotoGlow = InstantPhoto.AddGlow(right),
            DealAnimator = dealer,
        });
    }

    private static void PoseInTurn(Slide[] slides, float progress, Func<float, float> gone)
    {
        // Halfway through, 0.5 * 3 = 1.5, so the first card's part is 1, the second's 0.5 and the
        // third's 0. On "exit" they are then 1, 0.25 and 0 gone.
        foreach (var (turn, slide) in slides.Index())
            slide.Pose(gone(Math.Clamp(progress * slides.Length - turn, 0, 1)));
    }

    private sealed class Slide(SceneObject card, Vector3 away)
    {
        /// <summary>
        /// Taken after the card is laid. Each pose is worked out from this rest position, so
        /// repeated deals do not drift.
        /// </summary>
        private readonly Vector3 _home = card.LocalPosition;
        private readonly Quaternion _atRest = card.LocalRotation;

        public void Pose(float gone) =>
            (card.LocalPosition, card.LocalRotation) = (_home + away * gone, Turn.Euler(0, 10 * gone, 0) * _atRest);
    }
}
