/*
 * Stages two tools outside the ordinary menu flow, a scene selector and a system information
 * export, each in an otherwise bare scene, and drives them through the headless host.
 */
using Engine.Headless;
using MenuSystem;
using Tessarin;
using Tessarin.Menu;

namespace Tests.Menu;

/// <summary>No flow of the app reaches these, so nothing else would notice them breaking.</summary>
public sealed class DeveloperToolTests : AppTest
{
    [Fact]
    public void TheSelectorLoadsTheChosenScene()
    {
        Stage(scene => scene.AddDocument("Selector", PrototypeSelectionMenuUIController.TemplatePath, Layer.Page)
            .Add(new PrototypeSelectionMenuUIController()));
        Driver.Choose("ef-scene-type", "Menu");
        Go("submit-button", PageType.UserCreationPanel);
    }

    [Fact]
    public void SystemInformationIsExportedUnderASafeNameAndLeavesNoFile()
    {
        var dialog = new ScriptedExport();
        Host.Export = dialog;
        Stage(scene => scene.Add(new SessionController())).CollectSystemInfo();
        Driver.Step();

        Assert.Equal("deviceModel = Headless"u8, dialog.Files["SYSTEM_INFO_Headless_00_01.txt"]);
        // The search goes by prefix, so a temporary copy with another suffix would be found too;
        // the dialog must hold the only one.
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "SYSTEM_INFO*"));
    }
}
