/*
 * Carries settings between the ini file, a SettingsSet and the event bus. Reading starts from the
 * defaults and replaces each one whose entry can be parsed; saving turns a set into ini data and
 * hands it to DataPersistenceManager. Both directions take section and key from
 * SettingHeaderFromType and SettingNameFromType, so they agree on where an entry lies. Saving
 * publishes nothing, and applying saves nothing.
 */
using System.Globalization;
using IniParser.Model;

namespace Tessarin;

/// <summary>Reads, writes and applies the settings. An entry that is missing or bad takes its default.</summary>
public static class SettingsManager
{
    private const string Prefix = "[SettingsManager]: ";
    private const string GeneralSection = "GeneralSettings";
    private const string AmbuloSection = "AmbuloSettings";

    /// <summary>
    /// The type of each default decides how its text is parsed. A new setting needs an entry here,
    /// or it is not read, and a section in SettingHeaderFromType, or it is not saved. Each call
    /// builds a new set, which DeserializeSettings then changes freely.
    /// </summary>
    public static SettingsSet GetDefaultSettings() => new()
    {
        [SettingType.BrightnessValue] = new SettingValue<int>(100),
        [SettingType.VolumeValue] = new SettingValue<float>(0.7f),
        [SettingType.HeadBobbingEnabled] = new SettingValue<bool>(true),
        [SettingType.FirstPersonHandsEnabled] = new SettingValue<bool>(true),
        [SettingType.VibrationEnabled] = new SettingValue<bool>(true),
    };

    public static string SettingHeaderFromType(SettingType type) => type switch
    {
        SettingType.VolumeValue or SettingType.VibrationEnabled or SettingType.BrightnessValue => GeneralSection,
        SettingType.HeadBobbingEnabled or SettingType.FirstPersonHandsEnabled => AmbuloSection,
        _ => "",
    };

    /// <summary>
    /// The key is the enum member's own name, so renaming a member leaves its stored entry unread
    /// and the default takes over.
    /// </summary>
    public static string SettingNameFromType(SettingType type) => SettingHeaderFromType(type) == "" ? "" : type.ToString();

    /// <summary>
    /// Reading can also write: a settings file that is missing or can't be parsed is replaced on
    /// the way, and the defaults come back.
    /// </summary>
    public static SettingsSet GetSettings() => DeserializeSettings(DataPersistenceManager.GetPersistedSettingsIni());

    /// <summary>
    /// The file is built from this set alone, not merged with the stored one. A setting that the
    /// set lacks is gone from the file and reads as its default next time.
    /// </summary>
    public static void SaveSettings(SettingsSet newSettings) =>
        DataPersistenceManager.PersistSettingsIni(SerializeSettings(newSettings));

    /// <summary>Publishes every setting of the set, changed or not: this is how a scene takes them on when it starts.</summary>
    public static void ApplySettings(SettingsSet? newSettings, EventBus? eventBus)
    {
        // Only the keys are used, to pass over types that have no default, such as None. The
        // published values come from newSettings.
        var current = GetSettings();
        if (newSettings == null)
        {
            Journal.Warning(Prefix + "Provided settings is null dictionary, can't apply settings");
        }
        else if (eventBus == null)
        {
            Journal.Warning(Prefix + "Provided settings event bus is null, can't apply settings");
        }
        else
        {
            foreach (var (type, value) in newSettings.Where(setting => current.ContainsKey(setting.Key)))
                eventBus.Publish(null, new OnUpdateSettingValue(type, value));
        }
    }

    public static IniData SerializeSettings(SettingsSet settings)
    {
        var data = new IniData();
        data.Sections.AddSection(GeneralSection);
        data.Sections.AddSection(AmbuloSection);
        // Types without a section, such as None, are left out. Values are written in the invariant
        // culture, 0.7 as "0.7" and true as "True", which the readers below parse back.
        foreach (var (type, value) in settings.Where(setting => SettingNameFromType(setting.Key) != ""))
            data[SettingHeaderFromType(type)][SettingNameFromType(type)] = value.As<string>();
        return data;
    }

    public static SettingsSet DeserializeSettings(IniData? data)
    {
        var settings = GetDefaultSettings();
        if (data == null)
        {
            Journal.Warning(Prefix + "Serialize Settings Failed - Ini data provided is null");
            return settings;
        }

        // The keys are copied first because the loop assigns to the set it would otherwise be
        // walking through. False sorts before true, so the general settings are read before those
        // of the walk; the returned set keeps the order of the defaults.
        foreach (var type in settings.Keys.OrderBy(type => SettingHeaderFromType(type) == AmbuloSection).ToArray())
            GetSettingValueFromIni(data, type, settings, SettingHeaderFromType(type));
        return settings;
    }

    public static void GetSettingValueFromIni(IniData data, SettingType type, SettingsSet settings, string sectionHeader)
    {
        if (!settings.TryGetValue(type, out var current))
            return;

        string key = SettingNameFromType(type);
        try
        {
            // The value already in the set picks the parser. The last arm takes whatever is
            // neither int nor bool, so a setting of a further type needs its own arm.
            settings[type] = current switch
            {
                SettingValue<int> => new SettingValue<int>(ReadInteger(data, sectionHeader, key)),
                SettingValue<bool> => new SettingValue<bool>(ReadBool(data, sectionHeader, key)),
                _ => new SettingValue<float>(ReadFloat(data, sectionHeader, key)),
            };
        }
        catch (Exception error) when (error is KeyNotFoundException or FormatException or OverflowException)
        {
            Journal.Warning($"{Prefix}Get Setting Value from Ini for Setting Type [{type}] - could not get value. "
                + $"Using default value instead. Exception : {error.GetType().Name}");
            // A caller may pass a set that holds something other than defaults, so the entry is
            // reset rather than left as it was.
            settings[type] = GetDefaultSettings()[type];
        }
    }

    public static int ReadInteger(IniData data, string sectionHeader, string key) =>
        int.Parse(Read(data, sectionHeader, key), CultureInfo.InvariantCulture);

    /// <summary>
    /// Case doesn't matter, but "1" or "yes" is a FormatException and so ends in the default.
    /// </summary>
    public static bool ReadBool(IniData data, string sectionHeader, string key) => bool.Parse(Read(data, sectionHeader, key));

    // No thousands separators: with them "0,7" would be 7.
    private static float ReadFloat(IniData data, string sectionHeader, string key)
    {
        float value = float.Parse(Read(data, sectionHeader, key), NumberStyles.Float, CultureInfo.InvariantCulture);
        // float.Parse gives infinity for a text like "1e50" and also accepts "NaN", without an
        // error. Throwing here sends both to the default.
        return float.IsFinite(value) ? value : throw new OverflowException();
    }

    /// <summary>
    /// A missing section and a missing key both come out as null and end in the same exception,
    /// which GetSettingValueFromIni turns into the default.
    /// </summary>
    private static string Read(IniData data, string sectionHeader, string key) =>
        data.Sections[sectionHeader]?[key] ?? throw new KeyNotFoundException(key);
}
