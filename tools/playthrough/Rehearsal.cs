/*
 * Builds a world on a headless host, with a driver to step it and a simulated player to act in it,
 * and plays one sitting there. Play attaches the watchers, starts the app or a later scene, hands
 * over to Sitting, and gathers the summary once the world is closed. Play disposes of the world,
 * so each sitting needs a new instance, and Dispose must still be called to remove the scratch
 * folder.
 */
using System.Diagnostics;
using Engine.Headless;

namespace Playthrough;

/// <summary>A simulated player, in a world of its own, under the eye of the inspector.</summary>
public sealed class Rehearsal : IDisposable
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("memoravia-playthrough-");
    private readonly Options _options;
    private readonly Player _player;

    public Rehearsal(Options options)
    {
        _options = options;
        Host = new HeadlessHost(options.DataFolder ?? _scratch.FullName, options.Seed)
        {
            IsDevelopmentBuild = options.IsDevelopmentBuild,
            Export = Exports,
        };
        Driver = new Driver(new World(Host)) { FrameRate = options.FrameRate };
        Monkey = options.Player == "monkey" ? new Monkey(Driver, options.Seed) : null;
        // "monkey" is no Ability and would fail to parse, so the player beside a monkey is
        // attentive.
        var ability = Monkey == null ? Enum.Parse<Ability>(options.Player, ignoreCase: true) : Ability.Attentive;
        _player = new Player(ability, options.Seed) { Shares = options.Shares };
    }

    public HeadlessHost Host { get; }

    public ScriptedExport Exports { get; } = new();

    public Driver Driver { get; }

    public Monkey? Monkey { get; }

    /// <summary>Plays to the end and quits. Being stuck counts as an error.</summary>
    public Summary Play()
    {
        // The watchers subscribe before the first scene opens, so they miss none of its frames.
        var summary = new Summary();
        summary.Watch(Driver);
        Inspector.Watch(Driver);

        var wall = Stopwatch.StartNew();
        try
        {
            if (_options.From is { } first)
                Driver.StartAt(first);
            else
                Tessarin.App.Start(Driver.World);
            Sitting.Play(Driver, _player, _options.Until);
        }
        catch (StuckException stuck)
        {
            Driver.Moment("stuck");
            Journal.Error(stuck.Message);
        }

        Driver.World.Dispose();
        // Read after the world is disposed of, so that errors logged while it closes count too;
        // repeated messages are listed once.
        summary.Errors = [.. Host.Logged(LogLevel.Error).Distinct()];
        (summary.GameSeconds, summary.WallSeconds) = (Clock.RealNow, wall.Elapsed.TotalSeconds);
        return summary;
    }

    public void Dispose()
    {
        // After Play this is a second disposal, which World has to bear. The world goes first
        // because its data may lie in the scratch folder.
        Driver.World.Dispose();
        _scratch.Delete(recursive: true);
    }
}
