using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

/// <summary>Shorthands that take plain numbers, so that a model reads like a list of measurements.</summary>
internal static class Shapes
{
    public static MeshBuilder.Scope At(this MeshBuilder b, float x, float y, float z) => b.At(new Vector3(x, y, z));

    /// <summary>A box that stands on the point (x, y, z).</summary>
    public static MeshBuilder Block(this MeshBuilder b, float x, float y, float z, float wide, float tall, float deep,
        float bevel = 0)
        => b.Box(new(x, y + tall / 2, z), new(wide, tall, deep), bevel);

    /// <summary>A rectangle that faces -Z, with the middle of its lower edge at (x, y, z).</summary>
    public static MeshBuilder Plate(this MeshBuilder b, float x, float y, float z, float wide, float tall) =>
        b.Panel(new(x, y + tall / 2, z), wide, tall);

    /// <summary>A circle that faces -Z.</summary>
    public static MeshBuilder Dot(this MeshBuilder b, float x, float y, float z, float radius, int sides = 8) =>
        b.Flat(z, MeshBuilder.Arc(new(x, y), radius, 360, 0, sides).AsSpan(1));

    /// <summary>A plate with a round top.</summary>
    public static MeshBuilder Doorway(this MeshBuilder b, float x, float y, float z, float wide, float tall) => b.Flat(z,
        [new(x - wide / 2, y), .. MeshBuilder.Arc(new(x, y + tall - wide / 2), wide / 2, 180, 0, 8), new(x + wide / 2, y)]);

    /// <summary>An upright outline, sawn from a board whose middle lies at <paramref name="z"/>.</summary>
    public static MeshBuilder Cut(this MeshBuilder b, float z, float thick, params (float X, float Y)[] outline) =>
        b.Extrude(new(0, 0, z), thick, [.. outline.Select(p => new Vector2(p.X, p.Y))]);

    public static MeshBuilder Turned(this MeshBuilder b, Vector3 foot, int sides, params (float Radius, float Y)[] profile) =>
        b.Lathe(foot, [.. profile.Select(p => new Vector2(p.Radius, p.Y))], sides);

    /// <summary>A turned shape whose segments take two colours by turns.</summary>
    public static MeshBuilder Striped(this MeshBuilder b, int stripes, uint one, uint other,
        params (float Radius, float Y)[] profile)
    {
        Vector2[] points = [.. profile.Select(p => new Vector2(p.Radius, p.Y))];
        b.Around(stripes, i => b.Paint(i % 2 == 0 ? one : other).Lathe(default, points, 1, degrees: 360f / stripes));
        return b;
    }

    public static MeshBuilder Dome(this MeshBuilder b, Vector3 foot, float radius, int sides = 10) =>
        b.Lathe(foot, [Vector2.Zero, .. MeshBuilder.Arc(default, radius, 0, 90, 3)], sides);

    /// <summary>A thin rod that bends at each point.</summary>
    public static MeshBuilder Rod(this MeshBuilder b, float radius, params (float X, float Y, float Z)[] path)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            b.Tube(new(from.X, from.Y, from.Z), new(to.X, to.Y, to.Z), radius, sides: 5);
        return b;
    }

    /// <summary>An upright ring that faces -Z, or the part of one between two angles, counted from +X toward +Y.</summary>
    public static MeshBuilder Hoop(this MeshBuilder b, Vector3 center, float radius, float tube, float from = 0, float to = 360)
    {
        using (b.At(center, new(0, 0, from)))
        using (b.At(default, new(-90, 0, 0)))
            return b.Torus(default, radius, tube, Math.Max(6, (int)(to - from) / 20), 4, to - from);
    }

    public static MeshBuilder Cross(this MeshBuilder b, float x, float y, float z, float size, float thick = 0.02f) =>
        b.Box(new(x, y, z), new(size, size / 3, thick)).Box(new(x, y, z), new(size / 3, size, thick));

    /// <summary>Dark glass with a streak of reflected sky.</summary>
    public static MeshBuilder Pane(this MeshBuilder b, float x, float y, float z, float wide, float tall)
    {
        float left = x - wide * 0.3f, lean = wide * 0.3f, band = wide * 0.16f;
        return b.Paint(Glass).Plate(x, y, z, wide, tall).Paint(0x7FA9BF)
            .Flat(z - 0.008f, [new(left, y), new(left + lean, y + tall), new(left + lean + band, y + tall), new(left + band, y)]);
    }

    public static MeshBuilder Label(this MeshBuilder b, Vector3 center, float wide, float tall, string text, uint ink,
        uint ground) =>
        b.Sign(center, wide, tall, text, Color.Hex(ink), Color.Hex(ground));

    /// <summary>Words painted straight on a surface, and lit like it.</summary>
    public static MeshBuilder Letters(this MeshBuilder b, Vector3 center, float wide, float tall, string text, uint ink) =>
        b.Picture(center, wide, tall, Lettering.Sign(text, wide / tall, Color.Hex(ink), Color.Clear));

    /// <summary>A dial that faces -Z and shows ten past ten.</summary>
    public static MeshBuilder Dial(this MeshBuilder b, Vector3 center, float radius)
    {
        using var _ = b.At(center, scale: new(radius));
        b.Paint(Brass).Dot(0, 0, 0, 1.14f, 16).Paint(White).Dot(0, 0, -0.02f, 1, 16).Paint(Ink);
        foreach (var hour in MeshBuilder.Arc(default, 0.82f, 30, 360, 11))
            b.Dot(hour.X, hour.Y, -0.04f, 0.08f, 4);
        return b.Beam(new(0, 0, -0.05f), new(0.62f, 0.36f, -0.05f), 0.02f, 0.1f)
            .Beam(new(0, 0, -0.05f), new(-0.42f, 0.28f, -0.05f), 0.02f, 0.13f);
    }

    /// <summary>Models something several times, turned evenly about the upright.</summary>
    public static void Around(this MeshBuilder b, int times, Action<int> model)
    {
        for (int i = 0; i < times; i++)
        {
            using (b.At(default, new(0, 360f * i / times, 0)))
                model(i);
        }
    }

    /// <summary>Models something twice: as it is, and mirrored from -Z to +Z.</summary>
    public static MeshBuilder BothSides(this MeshBuilder b, Action model)
    {
        model();
        using (b.At(default, scale: new(1, 1, -1)))
            model();
        return b;
    }

    /// <summary>Evenly spaced values, both ends included, each with its index.</summary>
    public static IEnumerable<(int Index, float At)> Spread(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => (i, float.Lerp(from, to, i / (count - 1f))));

    private static MeshBuilder Flat(this MeshBuilder b, float z, ReadOnlySpan<Vector2> clockwise) =>
        b.Face([.. clockwise.ToArray().Select(p => new Vector3(p, z))]);
}
