/*
 * Builds one mesh holding two dials, and a vent with two knobs on either side. All parts share one
 * builder, where a material or colour holds for the shapes that follow it. Round parts are drawn
 * within FacingDriver, as radius and height, with the height running toward the driver along -Z.
 */
namespace Tessarin.Rotafin;

/// <summary>The dials, knobs and vents. They stand to the sides, so that the ball has a plain ground.</summary>
internal static class Instruments
{
    private const float DialRadius = 0.082f;
    private const uint Chrome = 0xDDE4E2;

    public static Mesh Build()
    {
        var b = new MeshBuilder();
        var polished = new Material { Gloss = 0.5f };
        Dial(b, polished, "speedometer", -0.42f);
        Dial(b, polished, "clock", 0.42f);
        // Only the right-hand vent and knobs are given here. The dials stay outside, for a
        // mirrored clock face would read backwards.
        return b.Mirrored(() =>
        {
            Vent(b.Use(null), new(0.585f, -0.135f, CabinModel.FasciaDepth));
            foreach (float x in (float[])[0.555f, 0.61f])
                Knob(b.Use(polished), new(x, -0.235f, CabinModel.FasciaDepth));
        }).Build();
    }

    private static void Dial(MeshBuilder b, Material polished, string face, float x)
    {
        Vector3 center = new(x, -0.178f, CabinModel.FasciaDepth);
        using (b.FacingDriver(center))
        {
            b.Use(null).Paint(0x7C3222)
                .Lathe(default, [new(DialRadius + 0.016f, 0), new(DialRadius + 0.008f, 0.006f), new(0, 0.006f)], 40);
            b.Use(polished).Paint(Chrome).Torus(new(0, 0.009f, 0), DialRadius, 0.0065f, 40, 8);
        }

        var picture = Content.Picture("Rotafin/Images/" + face);
        // An offset of 0.008 puts the picture in front of the backing at 0.006 and behind the
        // ring's crest at 0.009 + 0.0065 = 0.0155. The scope has closed, so the offset is given in
        // Z and not as a height.
        b.Picture(center with { Z = center.Z - 0.008f }, 2 * DialRadius, 2 * DialRadius, picture, lit: false);
    }

    private static void Vent(MeshBuilder b, Vector3 center)
    {
        b.Paint(Chrome).Box(center, new(0.096f, 0.076f, 0.014f), bevel: 0.006f);
        // The box's front lies 0.014 / 2 = 0.007 before its centre, so 0.0075 brings the dark
        // panel just clear of it.
        b.Paint(0x2A1A16).Panel(center with { Z = center.Z - 0.0075f }, 0.08f, 0.06f);
        for (int slat = -2; slat <= 2; slat++)
            b.Paint(0xB8C2C2).Box(center + new Vector3(0, slat * 0.0115f, -0.008f), new(0.08f, 0.004f, 0.005f));
    }

    private static void Knob(MeshBuilder b, Vector3 center)
    {
        using (b.FacingDriver(center))
        {
            b.Paint(0x7C3222).Cylinder(default, 0.02f, 0.002f, sides: 20);
            b.Paint(0xFBF6EC).Lathe(default, [new(0.012f, 0), new(0.015f, 0.012f), new(0.012f, 0.017f), new(0, 0.019f)], 20);
        }
    }
}
