using Engine.Headless;
using Tests.Hosting;

namespace Tests;

/// <summary>
/// Gives each test a fresh headless world, an empty scene and a data folder. An unexpected logged error fails it.
/// </summary>
public abstract class WorldTest : IDisposable
{
    private readonly Scratch _scratch = new();

    /// <summary>With <paramref name="diskBytes"/>, the data folder is a <see cref="SmallDisk"/> of that size.</summary>
    protected WorldTest(long? diskBytes = null)
    {
        try
        {
            Disk = diskBytes is { } bytes ? new SmallDisk(_scratch["data"], bytes) : null;
            Host = new HeadlessHost(Disk?.Folder ?? _scratch["data"]);
            World = new World(Host);
            World.Scenes.Register("Test", _ => { });
            Scene = World.Scenes.Open("Test");
        }
        catch
        {
            // No one disposes a test whose constructor threw.
            Close();
            throw;
        }
    }

    protected HeadlessHost Host { get; }

    protected SmallDisk? Disk { get; }

    protected World World { get; }

    /// <summary>Already active: what is added to it wakes at once.</summary>
    protected Scene Scene { get; }

    protected IEnumerable<string> Warnings => Host.Logged(LogLevel.Warning);

    public void Dispose()
    {
        Close();
        GC.SuppressFinalize(this);
        if (Host.Logged(LogLevel.Error).FirstOrDefault() is { } error)
            Assert.Fail("An error was logged: " + error);
    }

    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Step(1.0 / Clock.TargetFrameRate);
    }

    protected void Seconds(double seconds) => Frames((int)Math.Round(seconds * Clock.TargetFrameRate));

    /// <summary>Presses and releases between two frames, in the middle of an element.</summary>
    protected void Click(Element element)
    {
        World.Overlay.LayOut();
        Post(new HostEvent.PointerDown(element.Bounds.Center), new HostEvent.PointerUp(element.Bounds.Center));
    }

    /// <summary>Delivers the events in one frame.</summary>
    protected void Post(params HostEvent[] events)
    {
        Array.ForEach(events, World.Post);
        Frames();
    }

    /// <summary>Asserts that an error holding the text was logged, and lets it pass.</summary>
    protected void ExpectError(string text) =>
        Assert.NotEqual(0, Host.LogLines.RemoveAll(line => line.Level == LogLevel.Error && line.Message.Contains(text)));

    /// <summary>Writes or, given no text, deletes a resource, in a private mirror of the content folder.</summary>
    protected void ReplaceContent(string file, string? text)
    {
        string mirror = _scratch["content"];
        if (Host.ContentFolder != mirror)
        {
            foreach (string source in Directory.GetFiles(Host.ContentFolder, "*", SearchOption.AllDirectories))
                File.CreateSymbolicLink(InFolder(mirror, Path.GetRelativePath(Host.ContentFolder, source)), source);
            Host.ContentFolder = mirror;
        }

        File.Delete(InFolder(mirror, file));
        if (text != null)
            File.WriteAllText(Path.Combine(mirror, file), text);
    }

    private void Close()
    {
        try
        {
            World?.Dispose();
        }
        finally
        {
            Disk?.Dispose();
            _scratch.Dispose();
        }
    }

    private static string InFolder(string root, string file)
    {
        string path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
