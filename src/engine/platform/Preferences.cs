using System.Text.Json;

namespace Engine;

/// <summary>
/// Texts under keys, kept in the data folder. A damaged store counts as empty, and an empty one leaves no file.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string> Values => World.Local<Store>().Values;

    private static string FilePath => Path.Combine(World.Host.DataFolder, FileName);

    public static string? Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>Throws when the store cannot be written; the value still holds for this run.</summary>
    public static void Set(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public static void Remove(string key)
    {
        Values.Remove(key);
        Save();
    }

    private static void Save()
    {
        if (Values.Count == 0)
            File.Delete(FilePath);
        else
            PrivateFiles.WriteText(FilePath, JsonSerializer.Serialize(Values));
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            string json = File.Exists(FilePath) ? File.ReadAllText(FilePath) : "{}";
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Journal.Warning($"The preferences could not be read and start empty: {error.Message}");
            return [];
        }
    }

    private sealed class Store
    {
        public Dictionary<string, string> Values { get; } = Read();
    }
}
