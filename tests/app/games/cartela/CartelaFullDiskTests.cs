/*
 * Fills a disk of one mebibyte during the game, waits for the popup, then makes room and checks
 * that both answers were stored.
 */
using Tessarin;

namespace Tests.PhotoCards;

public sealed class CartelaFullDiskTests() : CartelaTest(diskBytes: 1 << 20)
{
    [FullDiskFact]
    public void The_answers_wait_behind_a_popup_until_they_can_be_written()
    {
        var script = Start(_ => Right, rounds: 2);
        Disk!.Leave(0);
        script.PlayUntil(() => Driver.Shows(Localized.Common("NO_ROOM_POPUP_HEADER")));

        RetryOnceThereIsRoom();
        script.PlayToTheEnd();
        Assert.Equal((2, 0), (Stored.Guesses, Stored.Failures));
    }
}
