/*
 * Checks on a 1024 × 768 screen, and with plain numbers, that a window too large for its room
 * shrinks to fit and stays 16:9.
 */
namespace Tests.Hosting;

public class SmallScreenTests() : WindowTest("1024x768")
{
    [Fact]
    public void UnderAWindowManagerTheWindowLiesWhollyOnTheScreenAndShrinksNoFurther()
    {
        StartWindowManager();
        Open();
        string window = Window;
        var (x, y, width, height) = PlaceOf(window);
        Assert.True(x >= 0 && y >= 0 && x + width <= 1024 && y + height <= 768, $"{width} × {height} at {x}, {y}");
        // Zero would be exactly 16:9; 16 either way allows one pixel of height for rounding.
        Assert.InRange(width * 9 - height * 16, -16, 16);

        X($"windowsize --sync {window} 640 360");
        Assert.Equal((width, height), SizeOf(window));
    }
}

public class WindowFitTests
{
    /// <summary>
    /// In the second case the width limits: 1022 × 9 / 16 is 574.875, cut to 574. Where there is
    /// room enough, the size stays.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1024, 768, 1024, 576)]
    [InlineData(1280, 720, 1022, 741, 1022, 574)]
    [InlineData(1120, 630, 1600, 1200, 1120, 630)]
    [InlineData(1120, 630, 800, 1200, 800, 450)]
    public void ASizeThatDoesNotFitShrinksToTheRoomAndKeepsItsShape(int width, int height, int roomWidth, int roomHeight,
        int fittingWidth, int fittingHeight) =>
        Assert.Equal((fittingWidth, fittingHeight), Desktop.Sdl.Window.Fit((width, height), (roomWidth, roomHeight)));
}
