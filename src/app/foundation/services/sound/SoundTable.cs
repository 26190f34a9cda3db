/// <summary>Values under names, in authored order. A name may repeat.</summary>
public sealed record MyAssociativeArray<T>(IReadOnlyList<MyKeyValuePair<T>> pairs);

public sealed record MyKeyValuePair<T>(string name, T value);

/// <summary>A line of a scene's sound table: a narration that says "Table/KEY", or any other clip by its path.</summary>
public sealed record SoundEntry(string Name, string? Says = null, string? Clip = null)
{
    public string ClipPath { get; } = (Says, Clip) switch
    {
        (not null, null) => "Audio/Narration/" + Says,
        (null, not null) => Clip,
        _ => throw new ArgumentException($"The sound \"{Name}\" needs either \"says\" or \"clip\"."),
    };

    public static SoundEntry[] ReadTable(string scene) => Content.Data<SoundEntry[]>("Sounds/" + scene);
}
