using Tessarin;

/// <summary>Raises the media volume to the setting, so that narration is heard. It never lowers it.</summary>
public sealed class SystemAudioManager : Component
{
    public void UpdateSystemAudio(float newVolumeValue) => Journal.Guard(() =>
    {
        float wanted = Math.Clamp(newVolumeValue, 0, 1);
        if (SystemVolumeManager.GetSystemVolume() < wanted)
            SystemVolumeManager.SetSystemVolume(wanted);
    });

    protected override void OnEnabled() => SettingsController.Follow<float>(this, SettingType.VolumeValue, UpdateSystemAudio);
}

/// <summary>The media volume as a fraction. It is the program's own output gain; the system's mixer is never touched.</summary>
public static class SystemVolumeManager
{
    public static IAudioDevice DeviceAudio => World.Host.Audio;

    public static int GetDeviceMaxVolume() => IAudioDevice.MaxVolume;

    public static float GetSystemVolume() => (float)DeviceAudio.Volume / GetDeviceMaxVolume();

    public static void SetSystemVolume(float volumeValue)
    {
        DeviceAudio.Volume = Math.Clamp((int)(GetDeviceMaxVolume() * volumeValue), 0, GetDeviceMaxVolume());
        Journal.Info($"[SystemVolumeManager] Volume set to: {volumeValue * 100}%.");
    }

    public static bool IsMuted() => DeviceAudio.Volume == 0;
}
