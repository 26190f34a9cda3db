/*
 * Checks the geometry behind drawing: projection, culling, hiding by walls, tracking of changed
 * areas, particles and the solids of MeshBuilder. The tests share one camera with a 90 degree
 * field of view, which starts at the origin and looks along Z. Drawings collects what a renderer
 * would draw from that camera, so nothing here needs a real picture.
 */
namespace Tests;

public sealed class RenderingTests : WorldTest
{
    private readonly Camera _camera;

    public RenderingTests() => _camera = Scene.Add(new Camera { FieldOfView = 90 });

    [Fact]
    public void Rays_canvas_points_and_the_drawn_picture_agree()
    {
        // The canvas is 1920 by 1080 and the angle is vertical, so at depth 5 the view reaches 5
        // units up, or 540 canvas units. The point thus lands at x = 960 + 540 = 1500 and y = 0.
        Assert.Equal(1500, _camera.ToCanvas(new(5, 5, 5))!.Value.X, 0.01);
        Assert.Equal(0, _camera.ToCanvas(new(5, 5, 5))!.Value.Y, 0.01);
        Assert.Null(_camera.ToCanvas(new(0, 0, -1)));

        _camera.Object.Place(new(3, 2, -8), new(20, 130, 5));
        Vector2 point = new(300, 900);
        var spot = _camera.RayThrough(point).At(12);
        // A tiny box round the spot takes the third path, Cover, whose centre must agree with
        // RayThrough and ToCanvas.
        Bounds speck = new(spot - new Vector3(0.001f), spot + new Vector3(0.001f));

        Assert.InRange(Vector2.Distance(point, _camera.ToCanvas(spot)!.Value), 0, 0.05);
        Assert.InRange(Vector2.Distance(point, _camera.Viewpoint.Cover(speck, Matrix4x4.Identity).Center), 0, 0.05);
    }

    /// <summary>
    /// The box's far side is at z = 5.5, where the view is 9.78 wide to either side. At x = 9.5 the
    /// box begins at 9 and shows; at x = 11 it begins at 10.5 and is culled. At (0, 0) the camera
    /// is inside the box, which must count as seen.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(9.5f, 5, true)]
    [InlineData(11, 5, false)]
    [InlineData(0, -5, false)]
    [InlineData(0, 0, true)]
    public void Only_what_is_wholly_out_of_view_is_culled(float x, float z, bool seen) =>
        Assert.Equal(seen, _camera.Viewpoint.MaySee(new Bounds(new(x - 0.5f, -0.5f, z - 0.5f), new(x + 0.5f, 0.5f, z + 0.5f))));

    /// <summary>
    /// Two walls meet at z = 0.3, so the first box is hidden only by both together. From eye height
    /// 2, the line over their top of 5 at 10 units is 7.7 to 8.3 high behind them: a box of height
    /// 2 is hidden, one of 9 is not. The other cases stick out sideways, stand before the walls or
    /// lie on the far side of the eye.
    /// </summary>
    [Theory]
    [InlineData(-20, 0, 2, true)]
    [InlineData(-20, 0, 9, false)]
    [InlineData(-20, 9.5f, 2, false)]
    [InlineData(-8, 0, 2, false)]
    [InlineData(20, 0, 2, false)]
    public void Walls_hide_only_what_is_wholly_behind_and_below_them(float x, float z, float top, bool hidden)
    {
        Scene.Add(new Occluder(top: 5, new(-10, 0, -5), new(-10, 0, 0.3f)));
        Scene.Add(new Occluder(top: 5, new(-10, 0, 5), new(-10, 0, 0.3f)));
        var skyline = new Skyline();
        skyline.Survey(new(0, 2, 0));

        Assert.Equal(hidden, skyline.Hides(new Bounds(new(x - 1, 0, z - 1), new(x + 1, top, z + 1))));
    }

    [Fact]
    public void A_change_covers_where_a_thing_was_and_where_it_is()
    {
        var card = Scene.AddObject("card").Place(new(0, 0, 5))
            .Add(new MeshRenderer(Mesh.Square, new Material { Shader = "any" }));
        var tracker = new ChangeTracker();
        // Each call compares with the one before and so moves the tracker on; the order of the
        // calls is part of the test. The first has nothing to compare with and covers the full
        // width.
        int WidthChanged() => (int)MathF.Round(tracker.Next(Drawings(card), _camera.Viewpoint, 0).Width);

        Assert.Equal((1920, 0), (WidthChanged(), WidthChanged()));
        card.Material.Set("shown", 0.5f);
        // One unit at depth 5 is 540 / 5 = 108 wide. A move by one unit leaves old and new place
        // side by side, hence 216 below.
        Assert.Equal(108, WidthChanged());
        card.Object.Position += Vector3.UnitX;
        Assert.Equal(216, WidthChanged());
        _camera.FieldOfView = 80;
        Assert.Equal(1920, WidthChanged());
    }

    [Fact]
    public void A_burst_dies_out_and_comes_again_on_activation()
    {
        var sparks = Scene.Add(new ParticleEmitter { Burst = 12, Lifetime = 0.5f });
        Seconds(0.6);
        Assert.Empty(Drawings(sparks));

        // Going off and on again releases the whole burst at once, with no frame in between.
        sparks.Object.IsActive = false;
        sparks.Object.IsActive = true;
        Assert.Equal(12, Drawings(sparks).Count);
    }

    /// <summary>
    /// The expected volumes follow from the shapes: the extruded outline is a square of area 4 less
    /// a notch of 1, drawn out by 2, which gives 6. Models stand away from the origin, so that
    /// mirroring makes a separate second copy.
    /// </summary>
    [Fact]
    public void Solids_enclose_their_volume_and_face_outward_even_when_mirrored()
    {
        (Action<MeshBuilder> Model, float Volume)[] cases =
        [
            (b => b.Box(Vector3.One, new(1, 2, 3)), 6),
            (b => b.Box(Vector3.One, new(2), bevel: 0.2f), 7.56f),
            (b => b.Tube(Vector3.One, new(1, 1, -1), 1, sides: 64, flat: true), MathF.Tau),
            (b => b.Ellipsoid(Vector3.One, new(1, 2, 3), sides: 64), 8 * MathF.PI),
            (b => b.Torus(Vector3.One, 2, 0.5f, 64, 64), MathF.PI * MathF.PI),
            (b => b.Extrude(Vector3.One, 2, new(0, 0), new(2, 0), new(2, 2), new(1, 1), new(0, 2)), 6),
        ];

        foreach (var (model, volume) in cases)
        {
            var builder = new MeshBuilder();
            var mesh = builder.Mirrored(() => model(builder)).Build();
            float enclosed = 0;
            foreach (var corners in mesh.Parts[0].Indices.Select(index => mesh.Vertices[index]).Chunk(3))
            {
                var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
                // A normal may lean away from its flat triangle on smooth shapes, but must not
                // point to the other side.
                Assert.All(corners, corner => Assert.True(Vector3.Dot(front, corner.Normal) >= 0));
                // Sums the signed volumes of the tetrahedra between the origin and the triangles.
                // A triangle wound inward subtracts, so the total is right only for a closed,
                // outward surface.
                enclosed += Vector3.Dot(corners[0].Position, front) / 6;
            }

            // Twice the volume, for the model and its mirror image; the tolerance allows for round
            // shapes made of 64 flat sides.
            Assert.Equal(2 * volume, enclosed, volume / 50);
        }
    }

    private List<Drawing> Drawings(Renderer renderer)
    {
        List<Drawing> drawings = [];
        renderer.Collect(_camera.Viewpoint, drawings);
        return drawings;
    }
}
