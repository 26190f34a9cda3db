using static Tessarin.Rotafin.Car;

namespace Tessarin.Rotafin;

/// <summary>A leather rim, three ivory spokes, a horn with the sun on it, and the ball.</summary>
internal static class WheelModel
{
    private const float Grip = 0.0165f, RimDepth = 0.012f;

    // The rim looks the same at any angle, so it stays with the cabin; and each spoke is a mesh of its own. That keeps the part
    // of the picture that is drawn anew each frame small.
    public static void AddTo(SceneObject cabin, SceneObject wheel)
    {
        cabin.Add(new MeshRenderer(Rim()));
        wheel.Add(new MeshRenderer(Hub()));
        var spoke = Spoke();
        foreach (float degrees in (float[])[0, 180, 270])
            wheel.AddChild("Spoke").Place(default, new(0, 0, degrees)).Add(new MeshRenderer(spoke));
    }

    /// <summary>Unlit, so that it is as bright at any angle, and ringed so that it stands out from any ground.</summary>
    public static Mesh Ball()
    {
        var b = new MeshBuilder().Use(new Material { IsLit = false });
        using (b.FacingDriver(default))
        {
            b.Lathe(default, MeshBuilder.Arc(default, BallRadius * 0.88f, -30, 90, 10), sides: 32).Recolor(vertex =>
            {
                float rise = MathF.Max(0, -vertex.Normal.Z);
                var gold = Color.Lerp(Color.Hex(0xE8861A), Color.Hex(0xFFD23E), rise);
                return Color.Lerp(gold, Color.Hex(0xFFF9DC), MathF.Pow(rise, 12));
            });
            b.Paint(Color.White).Lathe(default, [new(BallRadius * 0.96f, 0), new(BallRadius * 0.8f, 0)], sides: 32);
            b.Paint(0x082F39).Lathe(default, [new(BallRadius * 1.04f, 0), new(BallRadius * 0.96f, 0)], sides: 32);
        }

        return b.Build();
    }

    private static Mesh Rim()
    {
        var b = new MeshBuilder();
        using (b.FacingDriver(new(0, 0, RimDepth)))
        {
            float radius = RimRadius * (Eye.Z - RimDepth) / (Eye.Z + RimDepth);
            b.Use(new Material { Gloss = 0.22f }).Paint(0x155E70)
                .Lathe(default, MeshBuilder.Arc(new(radius, 0), Grip, -40, 220, 11), sides: 72);
            b.Use(null).Paint(0x8DBDB4).Lathe(new(0, Grip, 0), [new(radius + 0.0006f, 0), new(radius - 0.0006f, 0)], sides: 72);
        }

        return b.Build();
    }

    private static Mesh Spoke()
    {
        const int Along = 10, Across = 6;
        var b = new MeshBuilder().Use(new Material { Gloss = 0.1f }).Paint(0xFFF8E8).Sheet(Along, Across, (column, row) =>
        {
            float t = (float)column / Along, halfWidth = 0.015f + 0.035f * MathF.Pow(1 - t, 2.6f);
            var (sin, cos) = float.SinCosPi((float)row / Across);
            float depth = float.Lerp(0.04f, 0.02f, t) - sin * 0.011f;
            return new Vector3(float.Lerp(0.02f, RimRadius + 0.004f, t), -cos * halfWidth, depth);
        });
        return b.Use(null).Paint(0xB9A57E).Capsule(new(0.085f, 0, 0.0235f), new(0.165f, 0, 0.0145f), 0.0035f, 0.0025f).Build();
    }

    private static Mesh Hub()
    {
        var b = new MeshBuilder().Use(new Material { Gloss = 0.25f });
        using (b.FacingDriver(new(0, 0, 0.03f)))
        {
            b.Paint(0xF4ECDA)
                .Lathe(default, [new(0.066f, -0.015f), new(0.065f, 0.006f), new(0.061f, 0.013f), new(0.055f, 0.015f)], 40);
            b.Paint(0x0F4C5C).Lathe(default, [new(0.055f, 0.014f), new(0.051f, 0.021f), new(0.04f, 0.025f), new(0, 0.026f)], 40);
            b.Paint(0xC9D6D8).Torus(new(0, 0.026f, 0), 0.036f, 0.0025f, 40, 6);
        }

        return b.Picture(new(0, 0, 0.002f), 0.072f, 0.072f, Content.Picture("UI/Images/logo")).Build();
    }
}
