using System.Text.Json;
using Playthrough;
using SkiaSharp;
using Tests.Hosting;

namespace Tests.Sittings;

public class RenderedSittingTests : WindowTest
{
    [Fact]
    public void A_sitting_with_the_real_renderer_draws_every_scene_and_keeps_its_files()
    {
        // Its own scratch folder goes with the test's, should the player be ended before it tidies up.
        var player = StartOnDisplay(
            ["dotnet", typeof(Driver).Assembly.Location, "--shots", Folder["shots"], "--out", Folder["out"]],
            ("TMPDIR", Directory.CreateDirectory(Folder["tmp"]).FullName));

        player.ExpectExit(0, within: Child.Limit);

        using var summary = JsonDocument.Parse(File.ReadAllText(Folder["out/summary.json"]));
        Assert.Equal("Good", summary.RootElement.GetProperty("outcome").GetString());
        Assert.Equal(3, Directory.GetFiles(Folder["out"]).Length);

        // Behind the few flat colours of these pages there must be a shaded 3D view.
        foreach (var page in new[] { "AmbuloWalkAutomatic", "RotafinMainGame", "CartelaMainGame" })
        {
            using var shot = SKBitmap.Decode(Directory.GetFiles(Folder["shots"], $"*{page}.png").Single());
            Assert.InRange(shot.Pixels.Count(pixel => pixel == SKColors.Black), 0, shot.Pixels.Length / 100);
        }
    }
}
