namespace Desktop.Rendering;

/// <summary>Where the canvas lies in a window, in real pixels from the top left corner.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Real pixels to a canvas pixel.</summary>
    public Vector2 Scale => new(Width / Canvas.Width, Height / Canvas.Height);

    /// <summary>The largest rectangle of the canvas's shape that fits, centred.</summary>
    public static Viewport Letterboxed(int width, int height)
    {
        float scale = Math.Min(width / Canvas.Width, height / Canvas.Height);
        int fitWidth = Math.Max(1, (int)MathF.Round(Canvas.Width * scale));
        int fitHeight = Math.Max(1, (int)MathF.Round(Canvas.Height * scale));
        return new Viewport((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - new Vector2(X, Y)) / Scale;
}
