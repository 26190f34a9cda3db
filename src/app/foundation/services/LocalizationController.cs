using System.Globalization;

/// <summary>Looks interface texts up in the locale chosen when the scene starts.</summary>
public sealed class LocalizationController : Singleton<LocalizationController>
{
    public const string AMBULO_TABLE_REFERENCE = "Ambulo";
    public const string CARTELA_TABLE_REFERENCE = "Cartela";
    public const string ROTAFIN_TABLE_REFERENCE = "Rotafin";
    public const string COMMON_INTERFACE_TABLE_REFERENCE = "CommonInterface";

    private const string Prefix = "[LocalizationController]: ";

    private Locale? _currentLocale;

    /// <summary>The routine that a scene's installer waits for. The tables are local files, so it takes no frame.</summary>
    public IEnumerator<Wait> Load()
    {
        Initialize(Strings.Selected);
        yield break;
    }

    public void Initialize(Locale? locale) => _currentLocale = locale ?? LocaleFallBack();

    public Locale? LocaleFallBack()
    {
        if (Strings.Locales is not [var first, ..])
        {
            Journal.Error(Prefix + "CRITICAL: no locales available.");
            return null;
        }

        Journal.Info(Prefix + "SelectedLocale is null. Setting default locale.");
        return first;
    }

    /// <summary>Never throws: a lookup that fails is logged and gives the key.</summary>
    public string GetLocalizedString(string key, string stringTableReference) =>
        Lookup(_currentLocale, key, stringTableReference);

    /// <summary>Never empty, since the results records refuse an empty language.</summary>
    public string GetLocaleString() => _currentLocale?.Name ?? "Unknown";

    internal static string Lookup(Locale? locale, string key, string table)
    {
        try
        {
            return Strings.Lookup(locale ?? Strings.Selected ?? throw new InvalidOperationException("No locale."), table, key);
        }
        catch (Exception error)
        {
            Journal.Error(Prefix + error);
            return key;
        }
    }
}

/// <summary>The short way to a text. Without a <see cref="LocalizationController"/> the selected locale is used.</summary>
public static class Localized
{
    public static string Common(string key) => From(LocalizationController.COMMON_INTERFACE_TABLE_REFERENCE, key);

    public static string Ambulo(string key) => From(LocalizationController.AMBULO_TABLE_REFERENCE, key);

    public static string Rotafin(string key) => From(LocalizationController.ROTAFIN_TABLE_REFERENCE, key);

    public static string Cartela(string key) => From(LocalizationController.CARTELA_TABLE_REFERENCE, key);

    /// <summary>A number as the selected locale writes it, "17,76" in Spanish. Files and the log keep the invariant form.</summary>
    public static string Number(float value, string format) =>
        value.ToString(format, CultureInfo.GetCultureInfo(Strings.Selected?.Code ?? ""));

    public static string From(string table, string key) =>
        LocalizationController.Instance?.GetLocalizedString(key, table) ?? LocalizationController.Lookup(null, key, table);
}
