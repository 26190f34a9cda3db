using Desktop.Rendering;

namespace Playthrough;

/// <summary>Saves a picture of every moment of a sitting, with the real renderer.</summary>
public static class Photographer
{
    public static void Watch(Driver driver, WindowDisplay display, string folder)
    {
        int count = 0;
        Directory.CreateDirectory(folder);
        driver.MomentReached += moment => display.SaveFrame(driver.World, Path.Combine(folder, $"{++count:000}-{moment}.png"));
    }
}
