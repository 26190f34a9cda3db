using System.Text.Json;
using System.Text.Json.Serialization;

namespace ContentTool;

/// <summary>A fault in a source file or in the surroundings, worded so that MSBuild and editors show it as an error.</summary>
public sealed class ToolException(string origin, string reason) : Exception($"{origin}: error: {reason}");

/// <summary>The checkout whose sources the tool reads.</summary>
public sealed record Repository(string Root)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public string Content => Path.Combine(Root, "content");

    public string Package(string file) => Path.Combine(Root, "node_modules", file);

    /// <summary>The checkout that the running program was built in.</summary>
    public static Repository Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Memoravia.slnx")))
                return new Repository(folder.FullName);
        }

        throw new ToolException(AppContext.BaseDirectory, "this folder is not inside a checkout.");
    }

    /// <summary>Matching files at any depth, in a fixed order. A folder that does not exist has none.</summary>
    public static string[] Files(string folder, string pattern) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order()] : [];

    public static T ReadJson<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), Strict) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new ToolException(file, error.Message);
        }
    }
}
