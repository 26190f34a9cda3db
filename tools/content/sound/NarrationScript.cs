using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using NVorbis;

namespace ContentTool;

/// <summary>One narrated text and the file of its clip.</summary>
public sealed record NarrationLine(string Says, string Spoken, string File)
{
    /// <summary>The Ogg comment in which a clip keeps the fingerprint of what it says.</summary>
    public const string FingerprintTag = "TEXT_SHA256";

    public string Fingerprint => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Spoken)));

    public bool IsRecorded()
    {
        if (!Path.Exists(File))
            return false;

        using var stream = System.IO.File.OpenRead(File);
        try
        {
            using var clip = new VorbisReader(stream);
            return clip.Tags.GetTagSingle(FingerprintTag) == Fingerprint;
        }
        catch (ArgumentException)
        {
            // Not Ogg Vorbis at all, so it has to be made again like any stale clip.
            return false;
        }
    }
}

/// <summary>Everything that the sound tables of a content folder have narrated.</summary>
public sealed class NarrationScript
{
    private const string Locale = "es-ES";

    private readonly string _content;

    public NarrationScript(string content)
    {
        _content = content;
        Lines = [.. Repository.Files(Path.Combine(content, "Sounds"), "*.json").SelectMany(LinesOf).Distinct()];
    }

    public IReadOnlyList<NarrationLine> Lines { get; }

    /// <summary>The lines whose clip is missing or says something else.</summary>
    public IEnumerable<NarrationLine> Unrecorded => Lines.Where(line => !line.IsRecorded());

    /// <summary>The clips that no sound table asks for.</summary>
    public IEnumerable<string> Orphans => Repository.Files(ClipFolder, "*.ogg").Except(Lines.Select(line => line.File));

    private string ClipFolder => Path.Combine(_content, "Audio", "Narration");

    private IEnumerable<NarrationLine> LinesOf(string soundTable) =>
        Repository.ReadJson<JsonObject[]>(soundTable).Select(sound => (string?)sound["says"]).OfType<string>().Select(says =>
        {
            if (says.Split('/') is not [var table, var key] || Text(table, key) is not { } text)
                throw new ToolException(soundTable, $"\"{says}\" is not the table/key of a text.");
            if (text.Contains('{'))
                throw new ToolException(soundTable, $"\"{says}\" has a placeholder, which a recording cannot fill in.");
            return new NarrationLine(says, SpokenText.From(text), Path.Combine(ClipFolder, table, key + ".ogg"));
        });

    private string? Text(string table, string key) => Repository.Files(Path.Combine(_content, "Strings", Locale, table), "*.json")
        .Select(file => Repository.ReadJson<Dictionary<string, string>>(file).GetValueOrDefault(key))
        .FirstOrDefault(text => text != null);
}
