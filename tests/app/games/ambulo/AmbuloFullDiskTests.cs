/*
 * Plays the last walk on a disk of 1 MiB and checks that its result is written once there is room
 * again.
 */
using Tessarin;
using static Tessarin.Ambulo.AmbuloPhase;

namespace Tests;

public sealed class AmbuloFullDiskTests() : AmbuloTest(diskBytes: 1 << 20)
{
    [FullDiskFact]
    public void The_walks_wait_behind_a_popup_until_they_can_be_written()
    {
        StartWalk(RCL_CP4);
        WalkToTheGoal();
        // Filled after the walk but before the button, because pressing it is what starts the
        // save.
        Disk!.Leave(0);
        Driver.Click("continueButton");

        RetryOnceThereIsRoom();
        Driver.WaitUntil(() => Driver.Scene != SceneController.SCENE_NAME_AMBULO, "the next game");
        var user = DataManager.GetCurrentUser().UserID;
        Assert.Equal(RCL_CP4, Assert.Single(DataPersistenceManager.GetPersistedAmbuloResults(user).Phases!).Phase);
    }
}
