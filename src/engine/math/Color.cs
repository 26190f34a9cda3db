using System.Globalization;
using SkiaSharp;

namespace Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or "transparent".</summary>
    public static Color Parse(string text)
    {
        if (text == "transparent")
            return Clear;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint value))
            throw new FormatException($"\"{text}\" is not a colour such as #rrggbb or #rrggbbaa.");
        return digits.Length == 6 ? Hex(value) : Hex(value >> 8) with { A = (byte)value / 255f };
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Darker for a factor below 1 and lighter above it.</summary>
    public Color Times(float factor) => new(R * factor, G * factor, B * factor, A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
