using Desktop;

namespace Tests.Hosting;

/// <summary>
/// A small program on the real desktop host, which the window tests run as a process. It shows a button in the middle of the
/// canvas, in orange so that red and blue cannot trade places unseen, and a text field along the top, and tells what happens to it on standard output. Q quits; M moves the button
/// 400 pixels to the right and fades the page by half; S offers a file to the save dialog.
/// </summary>
public sealed class Stage(Document page, string? clip) : Component
{
    private readonly Button _button = new();

    public static int Main(string[] arguments) => StandIn.Run(arguments) ?? Launcher.Run(world =>
    {
        Clock.TargetFrameRate = 30;
        world.Scenes.Register("Stage", scene => scene.Add(new Stage(scene.Add(new Document()), arguments.FirstOrDefault())));
        world.Scenes.Open("Stage");
    });

    protected override void OnStart()
    {
        page.Root.Add(_button);
        _button.Style.Pin(940, 520, 940, 520);
        _button.Style.BackgroundColor = new Color(1, 0.5f, 0);
        _button.Clicked += () => Console.WriteLine("click");

        var field = page.Root.Add(new TextField());
        field.Style.Pin(0, 0, 0, 880);
        field.ValueChanged += Console.WriteLine;
        Run(Narrate());
    }

    protected override void OnUpdate()
    {
        if (Keys.WasReleased('Q'))
            World.Quit();
        if (Keys.WasReleased('M'))
            Run(Move());
        if (Keys.WasReleased('S'))
            Run(Save());
    }

    protected override void OnSuspendChanged(bool suspended) => Console.WriteLine(suspended ? "suspended" : "resumed");

    protected override void OnQuit() => Console.WriteLine("quit");

    private IEnumerator<Wait> Move()
    {
        _button.Style.Translate = new Vector2(400, 0);
        page.Root.Style.Opacity = 0.5f;
        yield return Wait.EndOfFrames(3);
        Console.WriteLine("moved");
    }

    private static IEnumerator<Wait> Save()
    {
        string file = Path.Combine(World.Host.DataFolder, "informe.pdf");
        File.WriteAllText(file, "informe");
        var answer = World.Host.Export.Export(file);
        yield return Wait.For(answer);
        Console.WriteLine($"{answer.Result.Result} {answer.Result.Place}");
    }

    private IEnumerator<Wait> Narrate()
    {
        yield return Wait.Frame;
        Console.WriteLine("ready");
        if (clip != null && Content.FindClip(clip) is { } sound)
        {
            World.Host.Audio.Volume = IAudioDevice.MaxVolume;
            Object.Add(new AudioChannel(sound)).Play();
            Console.WriteLine($"playing {sound.Seconds:F1}");
        }

        yield return Wait.Until(() => World.Current.Overlay.WantsText);
        yield return Wait.Frame;
        Console.WriteLine("typing");
    }
}
