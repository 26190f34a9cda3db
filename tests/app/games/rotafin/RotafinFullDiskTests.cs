/*
 * Leaves too little room on a 1 MiB disk for the wheel's record and checks that it is stored,
 * complete, after a retry.
 */
using Tessarin;

namespace Tests;

public sealed class RotafinFullDiskTests() : RotafinTest(diskBytes: 1 << 20)
{
    [FullDiskFact]
    public void A_record_without_room_waits_behind_a_popup_and_the_game_goes_on_once_there_is_room()
    {
        var script = Start();
        // Only 40 KiB stay free, taken away after the start.
        Disk!.Leave(40 << 10);
        script.PlayUntil(() => Driver.Shows(Localized.Common("NO_ROOM_POPUP_HEADER")));
        Assert.Empty(StoredFiles);

        RetryOnceThereIsRoom();
        script.PlayUntil(() => Driver.Scene == SceneController.SCENE_NAME_CARTELA);
        Assert.Equal([0, 1, 2, 3], Stored.Phases!.Select(phase => phase.PhaseNumber));
    }
}
