/*
 * Holds the palette as compile-time constants, so that a model can hand them straight to
 * MeshBuilder.Paint or use them as defaults, as Figure does for skin and hair. There is no alpha
 * byte: Red, 0xD8382C, is 216, 56 and 44.
 */
namespace Tessarin.Ambulo.Models;

/// <summary>The colours that the items share, as 0xRRGGBB.</summary>
internal static class Paints
{
    public const uint White = 0xFFFDF7, Cream = 0xF6E7C4, Sand = 0xE3CB9A, Stone = 0xCDBFA6, Ink = 0x232A33, Slate = 0x4C5866;
    public const uint Silver = 0xCBD4DA, Steel = 0x93A1AD, Glass = 0x4D7A94, Sky = 0xB5E0F2;
    public const uint Red = 0xD8382C, Wine = 0x8E2436, Pink = 0xF29BB2, Clay = 0xC8553D, Orange = 0xF28A24, Yellow = 0xF9C934;
    public const uint Green = 0x2F9A4C, Forest = 0x1E6540, Lime = 0x9CCB3B, Teal = 0x1B8A94, Blue = 0x2F74C8, Navy = 0x243E70;
    public const uint Purple = 0x7A4AA3, Pine = 0xDDAC68, Oak = 0xB57A40, Walnut = 0x7C4A2A, Coffee = 0x4A2E20, Brass = 0xE5B545;
    public const uint Fair = 0xF5C9A4, Tan = 0xDDA578, Dark = 0xA56E48;
}
