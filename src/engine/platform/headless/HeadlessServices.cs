/*
 * Services for a host without devices or network. They answer at once with completed tasks or
 * plain objects, so awaiting them never waits for a later frame. Several keep what they were given
 * in lists or dictionaries, to be looked at after the run, while constructor arguments choose the
 * answers of others. Only the export and the web client touch the disk, and they only read from
 * it.
 */
namespace Engine.Headless;

public sealed class NoDisplay : IDisplay
{
    public float Brightness { get; set; } = 1;

    public bool KeepAwake { get; set; }

    public void LockLandscape() { }

    public void Present(World world) { }
}

public sealed class SilentAudio : IAudioDevice
{
    public int Volume { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>
    /// In order of playing. A stopped voice stays in the list and is told by its IsStopped.
    /// </summary>
    public List<Voice> Voices { get; } = [];

    /// <summary>Makes each later <see cref="Play"/> fail, as a device that went away would.</summary>
    public bool IsGone { get; set; }

    public IDisposable Play(AudioClip clip)
    {
        // Checked before anything is added, so a failed call leaves no voice behind.
        if (IsGone)
            throw new IOException("The sound device is gone.");

        Voices.Add(new Voice(clip));
        // The caller gets the very object in the list, so disposing it shows up in the record.
        return Voices[^1];
    }

    public sealed class Voice(AudioClip clip) : IDisposable
    {
        public AudioClip Clip => clip;

        public bool IsStopped { get; private set; }

        public void Dispose() => IsStopped = true;
    }
}

/// <summary>Plays any file as <paramref name="length"/> seconds of nothing, starting out in <paramref name="state"/>.</summary>
public sealed class BlankVideo(double length = 5, VideoState state = VideoState.Ready) : IVideoService
{
    /// <summary>
    /// A looping video gets a length that playback time does not reach, so it does not end.
    /// </summary>
    public IVideoStream Open(string filePath, bool loop, bool withSound) => new Blank(loop ? double.MaxValue : length, state);

    private sealed class Blank(double length, VideoState state) : IVideoStream
    {
        public VideoState State { get; private set; } = state;

        public (int Width, int Height) Size => (16, 9);

        /// <summary>
        /// Nothing is drawn to the target. With a length of 5, 4.9 keeps the state and 5 ends the
        /// video. Ended then stays, even if an earlier time is shown next.
        /// </summary>
        public void Show(double seconds, RenderTexture target) => State = seconds < length ? State : VideoState.Ended;

        public void Dispose() { }
    }
}

/// <summary>A user who gives the same answer to every export dialog, and saves in their Documents folder.</summary>
public sealed class ScriptedExport(ExportResult answer = ExportResult.Saved) : IExportDialog
{
    /// <summary>The saved files by name.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    public Task<ExportAnswer> Export(string filePath)
    {
        // Any other answer leaves the file unread and carries no place. The type argument lets the
        // bare result convert to an ExportAnswer.
        if (answer != ExportResult.Saved)
            return Task.FromResult<ExportAnswer>(answer);

        // The bytes are copied before the task is returned, so the caller may delete the file
        // afterwards. Only the name is the key: a second export of the same name replaces the
        // first.
        Files[Path.GetFileName(filePath)] = File.ReadAllBytes(filePath);
        return Task.FromResult(new ExportAnswer(answer, "en tu carpeta Documentos"));
    }
}

/// <summary>Reads files and reaches no server.</summary>
public sealed class OfflineWeb : IWebClient
{
    public List<Uri> Posted { get; } = [];

    /// <summary>
    /// The address is taken as a file path; one that names no existing file gives a connection
    /// error. Status stays 0 either way.
    /// </summary>
    public Task<WebResponse> Get(string address) => Task.FromResult(File.Exists(address)
        ? new WebResponse(WebResult.Success, File.ReadAllBytes(address))
        : new WebResponse(WebResult.ConnectionError, Error: "Not found"));

    public Task<WebResponse> Post(Uri address, byte[] body, string contentType)
    {
        // Only the address is kept; the body and its type are dropped.
        Posted.Add(address);
        return Task.FromResult(new WebResponse(WebResult.ConnectionError, Error: "Offline"));
    }
}

public sealed class RecordedAnalytics(string? unavailableBecause = null) : IAnalyticsService
{
    public bool IsCollecting { get; set; }

    public List<(string Name, Dictionary<string, object> Parameters)> Events { get; } = [];

    public Task<string?> CheckDependencies() => Task.FromResult(unavailableBecause);

    /// <summary>
    /// The parameters are copied, so later changes to the caller's list leave the record alone. A
    /// name that occurs twice among them throws.
    /// </summary>
    public void Send(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => Events.Add((name, new(parameters)));
}
