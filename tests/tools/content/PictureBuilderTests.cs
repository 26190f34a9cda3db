/*
 * Runs the picture builder on a throwaway checkout and inspects the files it leaves. The
 * constructor makes the content folder and links node_modules to the real checkout's, so that
 * installed packages are found without a copy. Each test writes sources, calls Build and reads the
 * output folder.
 */
using ContentTool;
using SkiaSharp;

namespace Tests;

public sealed class PictureBuilderTests : IDisposable
{
    /// <summary>
    /// One unit of the viewBox is ten pixels, so the emoji covers x from 40 to 80 and the left half
    /// stays transparent.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="80" height="40" viewBox="0 0 8 4">
          <image href="emoji:red-apple" x="4" width="4" height="4"/>
        </svg>
        """;

    private readonly Repository _checkout = new(Directory.CreateTempSubdirectory("memoravia-test-").FullName);

    public PictureBuilderTests()
    {
        Directory.CreateDirectory(_checkout.Content);
        Directory.CreateSymbolicLink(Path.Combine(_checkout.Root, "node_modules"), Repository.Find().Package(""));
    }

    /// <summary>
    /// Recursive deletion removes the node_modules link itself and does not follow it into the real
    /// packages.
    /// </summary>
    public void Dispose() => Directory.Delete(_checkout.Root, recursive: true);

    [Fact]
    public void DrawsEmojiWhereTheyArePlaced()
    {
        File.WriteAllText(Source("sign.svg"), Drawing);
        File.WriteAllText(Source("pictures.json"), """
            { "size": 64, "ground": "#0000ff", "padding": 0.25, "pictures": { "fruit": "red-apple" } }
            """);
        Build();

        using SKBitmap sign = SKBitmap.Decode(Output("sign.png")), fruit = SKBitmap.Decode(Output("fruit.png"));
        Assert.Equal((80, 40, 64), (sign.Width, sign.Height, fruit.Width));
        // A padding of 0.25 on 64 pixels is 16, so x = 12 still shows the ground.
        Assert.Equal((0, SKColors.Blue), (sign.GetPixel(20, 20).Alpha, fruit.GetPixel(12, 32)));
        Assert.All([sign.GetPixel(60, 24), fruit.GetPixel(32, 34)], pixel => Assert.True(pixel is { Red: > 200, Green: < 100 }));
    }

    [Fact]
    public void RedrawsOnlyWhatChangedAndDropsWhatHasNoSource()
    {
        foreach (string name in new[] { "kept", "edited", "removed" })
            File.WriteAllText(Source(name + ".svg"), Drawing);
        Build();
        // The marker text reveals a redraw, which would overwrite it.
        File.WriteAllText(Output("kept.png"), "untouched");
        File.WriteAllText(Output("edited.png"), "untouched");
        // Writing the marker made the output newer than its source, so the source's time is moved
        // past it.
        File.SetLastWriteTimeUtc(Source("edited.svg"), File.GetLastWriteTimeUtc(Output("edited.png")).AddSeconds(1));
        File.Delete(Source("removed.svg"));
        Build();

        Assert.Equal("untouched", File.ReadAllText(Output("kept.png")));
        Assert.NotEqual("untouched", File.ReadAllText(Output("edited.png")));
        Assert.False(File.Exists(Output("removed.png")));
    }

    [Fact]
    public void AnUnknownEmojiIsAnErrorThatNamesTheFile()
    {
        File.WriteAllText(Source("sign.svg"), Drawing.Replace("red-apple", "blue-apple"));
        Assert.Matches("sign.svg.*blue-apple", Assert.ThrowsAny<Exception>(Build).Message);
    }

    private void Build() => new PictureBuilder(_checkout).Build(Output(""));

    private string Source(string file) => Path.Combine(_checkout.Content, file);

    private string Output(string file) => Path.Combine(_checkout.Root, "output", file);
}
