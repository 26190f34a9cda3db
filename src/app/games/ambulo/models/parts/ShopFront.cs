/*
 * Models a shop's ground floor in layers that come forward from the wall toward -Z. Model first
 * builds the lit parts, which are the walls, name board, window frame, door and awning, then
 * switches the builder to an unlit material for the sign grounds and the window's inside, and then
 * to one picture material after another for the emblem and goods. The chosen material stays in
 * force until the next Use, so moving a line across one changes how it is drawn.
 */
using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

/// <summary>The ground floor of a shop, against a wall at z = 0.</summary>
/// <param name="Emblem">The picture beside the name and on the hanging signs, from "Ambulo/Pictures".</param>
/// <param name="Goods">The pictures that fill the window's shelves, by turns.</param>
internal sealed record ShopFront(string Name, uint Color, uint Awning, string Emblem, params string[] Goods)
{
    /// <summary>
    /// Face is the Z of the front wall. Flat pieces lie at small steps before it, such as 0.01 for
    /// the frame and 0.04 for the goods, so that each covers the one behind.
    /// </summary>
    private const float Wide = 5.6f, Face = -0.2f;

    public void Model(MeshBuilder b)
    {
        b.Paint(Color).Block(0, 0, Face / 2, Wide - 0.1f, 3.1f, -Face).Block(0, 3.05f, -0.15f, Wide, 0.9f, 0.3f)
            .Mirrored(() => b.Block(2.66f, 0, -0.15f, 0.28f, 3.05f, 0.3f)).Paint(Cream).Block(0, 3.92f, -0.2f, Wide, 0.08f, 0.4f);
        b.Label(new(0.42f, 3.49f, -0.32f), 4.5f, 0.8f, Name, White, Color);
        b.Paint(White).Plate(-0.72f, 0.62f, Face - 0.01f, 3.5f, 2.1f).Block(-0.72f, 0.56f, Face - 0.05f, 3.56f, 0.08f, 0.14f)
            .Plate(1.82f, 0, Face - 0.01f, 1.2f, 2.6f).Paint(Color).Plate(1.82f, 0.04f, Face - 0.02f, 1.02f, 2.46f)
            .Pane(1.82f, 0.8f, Face - 0.03f, 0.78f, 1.55f).Paint(Brass).Block(1.37f, 1, Face - 0.05f, 0.05f, 0.34f, 0.06f);
        Canopy(b);

        b.Use(new Material { IsLit = false }).Paint(Color).Plate(0, 3.05f, -0.31f, Wide, 0.87f)
            .Paint(0xFCEFD2).Plate(-0.72f, 0.7f, Face - 0.02f, 3.34f, 1.94f)
            .Paint(Oak).Plate(-0.72f, 1.6f, Face - 0.03f, 3.34f, 0.06f).Paint(White).Dot(-2.3f, 3.49f, -0.32f, 0.42f, 24);
        HangingSign(b, () => b.Paint(Color).Dot(0, 0, -0.02f, 0.56f, 24).Paint(White).Dot(0, 0, -0.03f, 0.5f, 24));
        b.Use(Picture(Emblem)).Panel(new(-2.3f, 3.49f, -0.34f), 0.68f, 0.68f);
        HangingSign(b, () => b.Panel(new(0, 0, -0.05f), 0.8f, 0.8f));

        Material[] goods = [.. Goods.Select(Picture)];
        // Four places on each of two shelves, the upper one first. Adding i / 4 shifts the lower
        // row by one: four goods give 0 1 2 3 above and 1 2 3 0 below. Goods must hold at least
        // one name, since its length is the divisor.
        for (int i = 0; i < 8; i++)
            b.Use(goods[(i + i / 4) % goods.Length])
                .Plate(i % 4 * 0.81f - 1.93f, i < 4 ? 1.66f : 0.76f, Face - 0.04f, 0.74f, 0.74f);
        b.Use(null).Paint(Ink).Block(-2.7f, 3.95f, -0.7f, 0.05f, 0.05f, 1.4f);
    }

    private static Material Picture(string name) => Material.Overlay(Content.Picture($"Ambulo/Pictures/{name}"));

    /// <summary>Models both faces of the sign that juts out, for those who come along the street.</summary>
    private static void HangingSign(MeshBuilder b, Action face)
    {
        // The quarter turn makes the face look along the street, and Around repeats it half a turn
        // on for the other side.
        using (b.At(new(-2.7f, 3.41f, -0.92f), new(0, 90, 0)))
            b.Around(2, _ => face());
    }

    private void Canopy(MeshBuilder b)
    {
        // Half a strip's width. Thirteen strips over 4.56 stand 0.38 apart, exactly twice this, so
        // they meet without gaps; change the count, the span and this together.
        const float Half = 0.19f;
        foreach (var (i, x) in Shapes.Spread(-2.28f, 2.28f, 13))
        {
            b.Paint(i % 2 == 0 ? Awning : White).Beam(new(x, 3.04f, Face), new(x, 2.72f, -0.95f), 2 * Half, 0.02f)
                .Extrude(new(x, 2.72f, -0.95f), 0, MeshBuilder.Arc(default, Half, 180, 360, 5));
        }
    }
}
