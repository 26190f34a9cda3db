using Tessarin;

/// <summary>Owns the bus on which the scene's device services hear of the settings.</summary>
public sealed class SettingsController : Singleton<SettingsController>
{
    public EventBus SettingsEvents { get; set; } = new();

    /// <summary>Hands each published value of a setting to <paramref name="apply"/>, until the listener is disabled.</summary>
    public static void Follow<T>(Component listener, SettingType setting, Action<T> apply) where T : IConvertible
    {
        if (Instance is { } controller)
            Follow(listener, controller.SettingsEvents, setting, apply);
    }

    public static void Follow<T>(Component listener, EventBus bus, SettingType setting, Action<T> apply) where T : IConvertible =>
        listener.Listen<OnUpdateSettingValue>(bus, update =>
        {
            if (update.Setting == setting)
                apply(update.Value.As<T>());
        });
}
