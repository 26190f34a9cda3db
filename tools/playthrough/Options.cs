/*
 * Reads the command line into properties that are set only in the constructor. Names and values
 * come off one queue in order, and an option given twice keeps its last value. Program.cs answers
 * an ArgumentException or FormatException from here with the usage text; otherwise Program.cs and
 * Rehearsal take their settings from the properties.
 */
namespace Playthrough;

/// <summary>The command line: pairs of "--name value", and the switches "--share", "--dev" and "--bench".</summary>
public sealed class Options
{
    public const string Usage = """
        Usage: --player attentive|impaired|absent|monkey [--seed N] [--fps N] [--data-dir DIR] [--out DIR]
               [--shots DIR] [--height PIXELS] [--from SCENE] [--until SCENE] [--share] [--dev] [--bench]
        """;

    public Options(params string[] args)
    {
        var words = new Queue<string>(args);
        while (words.TryDequeue(out string? name))
        {
            // Draws on the same queue as the loop, so "--seed 7 --dev" takes two rounds, not
            // three.
            string Value() => words.TryDequeue(out string? value) ? value : throw new ArgumentException($"{name} needs a value.");

            // The switch runs for its assignments alone; the cast to object gives the string, int
            // and bool arms a common type.
            _ = name switch
            {
                "--player" => (object)(Player = Value()),
                "--seed" => Seed = int.Parse(Value()),
                "--fps" => FrameRate = int.Parse(Value()),
                "--data-dir" => DataFolder = Value(),
                "--out" => OutFolder = Value(),
                "--shots" => ShotsFolder = Value(),
                "--height" => Height = int.Parse(Value()),
                "--from" => From = Enum.Parse<SceneType>(Value(), ignoreCase: true),
                "--until" => Until = Enum.Parse<SceneType>(Value(), ignoreCase: true),
                "--share" => Shares = true,
                "--dev" => IsDevelopmentBuild = true,
                "--bench" => Benchmark = true,
                _ => throw new ArgumentException($"There is no option {name}."),
            };
        }

        // Rehearsal parses each of these names but "monkey" as an Ability, so a new name needs a
        // member there too.
        if (Player is not ("attentive" or "impaired" or "absent" or "monkey"))
            throw new ArgumentException($"There is no player \"{Player}\".");
    }

    public string Player { get; } = "attentive";
    public int Seed { get; } = 1;
    /// <summary>
    /// When null, Driver.Step falls back on Clock.TargetFrameRate.
    /// </summary>
    public int? FrameRate { get; }
    public string? DataFolder { get; }
    public string? OutFolder { get; }
    public string? ShotsFolder { get; }
    public int Height { get; } = 720;
    public SceneType? From { get; }
    public SceneType? Until { get; }
    public bool Shares { get; }
    public bool IsDevelopmentBuild { get; }
    public bool Benchmark { get; }
}
