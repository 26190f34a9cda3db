using System.Text.Json;

namespace Engine;

/// <summary>A resource that is missing or malformed. The message names the file and the reason.</summary>
public sealed class ContentException(string file, string reason, Exception? cause = null) : Exception($"{file}: {reason}", cause);

/// <summary>The resources shipped with the program, by path below the content folder and without the file's ending.</summary>
public static class Content
{
    public static string Folder => World.Host.ContentFolder;

    /// <summary>The full path of a resource's file, or null when there is none.</summary>
    public static string? Find(string path, string ending)
    {
        string file = Path.Combine(Folder, path + ending);
        return File.Exists(file) ? file : null;
    }

    public static string Text(string path, string ending) => File.ReadAllText(Require(path, ending));

    public static byte[] Bytes(string path, string ending) => File.ReadAllBytes(Require(path, ending));

    public static Texture Picture(string path) => FindPicture(path) ?? throw Missing(path + ".png");

    public static Texture? FindPicture(string path) =>
        Cached(path, static path => Find(path, ".png") is { } file ? Texture.FromFile(file) : null);

    public static AudioClip? FindClip(string path) =>
        Cached(path, static path => Find(path, ".ogg") is { } file ? new AudioClip(file) : null);

    /// <summary>
    /// Reads authored data into a record. Keys are camelCase; a missing or unknown one is an error, and so is an
    /// <see cref="ArgumentException"/> from the record's own checks. Vectors are arrays, colours "#rrggbb", enumerations names.
    /// </summary>
    public static T Data<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text(path, ".json"), AuthoredJson.Options)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new ContentException(path + ".json", $"at {error.Path}: {error.Message}", error);
        }
        catch (ArgumentException error)
        {
            throw new ContentException(path + ".json", error.Message, error);
        }
    }

    /// <summary>Makes something from a resource once in each scene.</summary>
    public static T Cached<T>(string path, Func<string, T> load) where T : class?
    {
        var cache = World.Local<Cache>();
        if (!cache.TryGetValue((typeof(T), path), out var value))
            cache[(typeof(T), path)] = value = load(path);
        return (T)value!;
    }

    internal static void ForgetCached() => World.Local<Cache>().Clear();

    private static string Require(string path, string ending) => Find(path, ending) ?? throw Missing(path + ending);

    private static ContentException Missing(string file) => new(file, "there is no such resource.");

    private sealed class Cache : Dictionary<(Type, string), object?>;
}
