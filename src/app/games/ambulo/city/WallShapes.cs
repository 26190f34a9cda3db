namespace Tessarin.Ambulo;

/// <summary>Shapes for walls that lie in the XY plane and face -Z. They leave out the faces that can never be seen.</summary>
internal static class WallShapes
{
    public static Vector3 OnGround(this Vector2 place) => new(place.X, 0, place.Y);

    /// <summary>A rectangle centred on <paramref name="x"/>, <paramref name="proud"/> in front of the wall.</summary>
    public static MeshBuilder Patch(this MeshBuilder b, float x, float width, float bottom, float top, float proud) =>
        b.Panel(new(x, (bottom + top) / 2, -proud), width, top - bottom);

    /// <summary>A patch whose colour changes from bottom to top: this is how nooks get their shade.</summary>
    public static MeshBuilder Patch(
        this MeshBuilder b, float x, float width, float bottom, float top, float proud, Color low, Color high)
    {
        int first = b.Count;
        return b.Patch(x, width, bottom, top, proud).Recolor(vertex => vertex.Uv.Y > 0.5f ? low : high, first);
    }

    /// <summary>
    /// A block that sticks out of the wall. Of its top and its underside, only the one that a walker sees is made.
    /// </summary>
    public static MeshBuilder Ledge(this MeshBuilder b, float x, float width, float bottom, float top, float proud)
    {
        float left = x - width / 2, right = x + width / 2;
        b.Patch(x, width, bottom, top, proud)
            .Face(new(left, top, 0), new(left, top, -proud), new(left, bottom, -proud), new(left, bottom, 0))
            .Face(new(right, top, -proud), new(right, top, 0), new(right, bottom, 0), new(right, bottom, -proud));
        return top < 1.9f
            ? b.Floor(new(x, top, -proud / 2), width, proud)
            : b.Face(new(left, bottom, -proud), new(right, bottom, -proud), new(right, bottom, 0), new(left, bottom, 0));
    }

    /// <summary>A patch with a round top.</summary>
    public static MeshBuilder Arch(this MeshBuilder b, float x, float width, float bottom, float top, float proud) => b.Face(
    [
        new(x + width / 2, bottom, -proud), new(x - width / 2, bottom, -proud),
        .. MeshBuilder.Arc(new(x, top - width / 2), width / 2, 180, 0, 8).Select(point => new Vector3(point, -proud)),
    ]);

    public static MeshBuilder Disc(this MeshBuilder b, float x, float y, float radius, float proud) =>
        b.Face([.. MeshBuilder.Arc(new(x, y), radius, 360, 22.5f, 15).Select(point => new Vector3(point, -proud))]);

    /// <summary>
    /// Models each wall of a block about the origin in turn: front, left, back, right. It is told the wall's width.
    /// </summary>
    public static void EachWall(this MeshBuilder b, float width, float depth, Action<int, float> model)
    {
        for (int side = 0; side < 4; side++)
        {
            using (b.At(Vector3.Zero, new(0, side * 90, 0)))
            using (b.At(new Vector3(0, 0, -(side % 2 == 0 ? depth : width) / 2)))
                model(side, side % 2 == 0 ? width : depth);
        }
    }
}
