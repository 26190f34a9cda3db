/*
 * Saves the report and the reminder on a full disk of 1 MiB and checks that the message blames the
 * disk, not the folder. The disk is filled only after the page is open, because arriving there
 * writes the sitting's data; once space is freed, saving works again.
 */
using MenuSystem;

namespace Tests.Results;

public sealed class ReportFullDiskTests() : ResultsSceneTest(diskBytes: 1 << 20)
{
    [FullDiskFact]
    public void AReportWithoutRoomSaysSoAndNotToTryAnotherFolder()
    {
        OpenReport();
        Disk!.Leave(0);
        Driver.Click("dl-report-button");
        Frames();
        Assert.True(Driver.Shows("el ordenador está lleno"));
        Assert.False(Driver.Shows("otra carpeta"));

        Go("Recordatorio", PageType.ReminderScreen);
        Driver.Click("link");
        Frames();
        Assert.True(Driver.Shows("el ordenador está lleno"));

        Disk.Free();
        Go("Mi informe", PageType.ReportScreen);
        Driver.Click("dl-report-button");
        Frames();
        Assert.True(Driver.Shows("El informe se ha guardado"));
    }
}
