namespace Engine;

public sealed record Locale(string Code, string Name);

/// <summary>
/// String tables. "Strings/locales.json" lists the locales; a table is the folder "Strings/code/table", whose JSON files
/// each map some of its keys to texts.
/// </summary>
public static class Strings
{
    public static IReadOnlyList<Locale> Locales => Catalogue.Locales;

    /// <summary>Null when the catalogue selects none of its locales.</summary>
    public static Locale? Selected => Locales.FirstOrDefault(locale => locale.Code == Catalogue.Selected);

    private static LocaleList Catalogue => Content.Cached("Strings/locales", Content.Data<LocaleList>);

    public static string Lookup(Locale locale, string table, string key) =>
        Table(locale, table).GetValueOrDefault(key)
            ?? throw new KeyNotFoundException($"The table \"{table}\" has no key \"{key}\".");

    public static IReadOnlyDictionary<string, string> Table(Locale locale, string table) =>
        Content.Cached($"Strings/{locale.Code}/{table}", ReadTable);

    private static Dictionary<string, string> ReadTable(string folder)
    {
        var table = new Dictionary<string, string>();
        foreach (string file in Directory.GetFiles(Path.Combine(Content.Folder, folder), "*.json"))
        {
            string path = $"{folder}/{Path.GetFileNameWithoutExtension(file)}";
            foreach (var (key, text) in Content.Data<Dictionary<string, string>>(path))
            {
                if (!table.TryAdd(key, text))
                    throw new ContentException(path + ".json", $"the table has the key \"{key}\" already.");
            }
        }

        return table;
    }

    private sealed record LocaleList(string? Selected, Locale[] Locales);
}
