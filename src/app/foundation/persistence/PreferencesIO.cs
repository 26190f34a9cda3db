/// <summary>The texts that pass from scene to scene. Nothing here throws.</summary>
public static class PreferencesIO
{
    /// <summary>
    /// The text, not the constant's name, is the key in Preferences; with another text, a value
    /// stored under the old one is no longer found.
    /// </summary>
    public const string LOGGED_USER_DATA = "LOGGED_USER";
    public const string EXECUTION_DATA = "EXECUTION_DATA";
    public const string LOADING_SCREEN_TYPE = "LOADING_SCREEN_TYPE";
    public const string COMPLIANCE_STATUS = "COMPLIANCE_STATUS";

    private const string Prefix = "[PreferencesIO]: ";

    /// <summary>
    /// Only a null from Preferences counts as absent. ReadData gives an empty text for an absent
    /// key, so this is the way to tell the two apart.
    /// </summary>
    public static bool HasKey(string key) => Preferences.Get(key) != null;

    public static void WriteData(string key, string value)
    {
        // The caller gets no sign of a failure; it shows only in the journal.
        try
        {
            Preferences.Set(key, value);
            Journal.Info($"{Prefix}Writing data. KEY {key}");
        }
        catch (Exception error)
        {
            Journal.Error($"{Prefix}Error Writing data. KEY: {key}\n{error}");
        }
    }

    /// <summary>Empty when the key is absent.</summary>
    public static string ReadData(string key)
    {
        Journal.Info($"{Prefix}Reading data. KEY {key}");
        return Preferences.Get(key) ?? "";
    }

    public static void FlushData(string key)
    {
        Journal.Info($"{Prefix}Flushing data. KEY {key}");
        Journal.Guard(() => Preferences.Remove(key));
    }
}
