using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

/// <summary>Parts of vehicles, which lie along X with their nose toward -X.</summary>
internal static class Coachwork
{
    /// <summary>A wheel on the ground, with its outer face at <paramref name="z"/> and turned toward -Z.</summary>
    public static MeshBuilder Wheel(this MeshBuilder b, float x, float z, float radius, float wide = 0.26f, uint hub = Silver)
    {
        using (b.At(new(x, radius, z + wide), new(-90, 0, 0)))
            b.Paint(Ink).Turned(default, 16, (0, 0), (radius, 0), (radius, wide * 0.8f), (radius * 0.85f, wide), (0, wide));
        return b.Paint(hub).Dot(x, radius, z - 0.01f, radius * 0.58f, 16)
            .Paint(Slate).Dot(x, radius, z - 0.02f, radius * 0.2f, 6);
    }

    /// <summary>Two wheels in their arches, on a body of the given width.</summary>
    public static MeshBuilder Axle(this MeshBuilder b, float x, float wide, float radius) => b.BothSides(() => b
        .Paint(Slate).Doorway(x, radius * 0.8f, -wide / 2 - 0.012f, radius * 2.36f, radius * 1.38f)
        .Wheel(x, -wide / 2 - 0.05f, radius));

    /// <summary>Bumpers, lamps, grille and number plates, for a body that reaches <paramref name="half"/> each way.</summary>
    public static void Ends(this MeshBuilder b, float half, float wide, float lampHeight)
    {
        b.Mirrored(() => b.Paint(Steel).Block(half, 0.32f, 0, 0.22f, 0.18f, wide + 0.06f)
            .Paint(White).Block(half + 0.11f, 0.35f, 0, 0.02f, 0.12f, 0.5f));
        b.BothSides(() => b.Paint(0xFFF0A8).Sphere(new(0.04f - half, lampHeight, 0.24f - wide / 2), 0.16f, 8)
            .Paint(Red).Block(half - 0.04f, lampHeight - 0.1f, 0.12f - wide / 2, 0.14f, 0.2f, 0.26f));
        b.Paint(Ink).Block(-half, lampHeight - 0.14f, 0, 0.04f, 0.24f, wide * 0.42f);
    }

    /// <summary>Glass right across the body, over the stretch of its outline between two points.</summary>
    public static MeshBuilder Windscreen(this MeshBuilder b, Vector2 from, Vector2 to, float wide) =>
        b.Paint(Glass).Beam(new(Vector2.Lerp(from, to, 0.1f), 0), new(Vector2.Lerp(from, to, 0.9f), 0), wide - 0.22f, 0.03f);
}
