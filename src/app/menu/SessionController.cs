using System.Text.RegularExpressions;

namespace Tessarin.Menu;

public sealed class SessionController() : SceneSession(frameRate: 60, "MENU")
{
    // Kept for the menu's own settings; the stored settings are applied on the settings service's bus.
    private EventBus? _settingsEvents;

    public void Initialize(EventBus settingsEvents) => _settingsEvents = settingsEvents;

    /// <summary>A developer's tool: offers a description of the device to the export dialog.</summary>
    public void CollectSystemInfo()
    {
        var device = World.Host.DescribeDevice();
        string file = Regex.Replace($"{DataPersistenceManager.SystemInfoPrefix}{device["deviceModel"]}_{World.Host.DeviceId}.txt", "[ :/]", "_");
        string text = string.Join('\n', device.Select(fact => $"{fact.Key} = {fact.Value}"));
        FileIO.WriteDataPlainText(World.Host.DataFolder, file, text);

        // On a desktop, choosing a place in the save dialog is the permission.
        Logger.Log(this, "Permission result: Granted");
        new PendingExport(this).Offer(PendingExport.PathOf(file), onDone: null);
    }
}
