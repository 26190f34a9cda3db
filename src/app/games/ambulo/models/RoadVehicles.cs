/*
 * Models a taxi, an ambulance, a bus, a lorry and a tractor by adding painted shapes to the
 * MeshBuilder the caller passes in. Vehicles lie along X with the nose toward -X, and side details
 * are written once at negative Z inside BothSides, which repeats them on the far side. A paint
 * stays in force until the next Paint call, so the order within a chain decides the colours. Flat
 * details sit about 0.01 outside the surface beneath, so that they are not lost in it. Wheels,
 * windscreens, bumpers and lamps come from Coachwork, whose arguments must agree with the body's
 * size.
 */
using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

internal static class RoadVehicles
{
    public static void Taxi(MeshBuilder b)
    {
        b.Paint(White).Block(0, 0.3f, 0, 4, 0.74f, 1.7f, 0.14f)
            .Cut(0, 1.5f, (-1.05f, 1), (-0.55f, 1.66f), (0.95f, 1.66f), (1.45f, 1));
        // The points repeat the sloping edges of the cabin outline above, so both must change
        // together. Windscreen insets the glass itself: it covers the middle 80% of each slope and
        // is 1.5 - 0.22 = 1.28 wide.
        b.Windscreen(new(-1.05f, 1), new(-0.55f, 1.66f), 1.5f).Windscreen(new(1.45f, 1), new(0.95f, 1.66f), 1.5f);
        b.BothSides(() => b.Paint(Glass).Cut(-0.76f, 0, (-0.86f, 1.08f), (-0.5f, 1.57f), (0.15f, 1.57f), (0.15f, 1.08f))
            .Cut(-0.76f, 0, (0.26f, 1.08f), (0.26f, 1.57f), (0.9f, 1.57f), (1.26f, 1.08f))
            .Paint(Red).Cut(-0.86f, 0, (-0.74f, 0.44f), (-0.2f, 0.9f), (0.12f, 0.9f), (-0.42f, 0.44f))
            .Paint(Slate).Plate(0.2f, 0.44f, -0.86f, 0.02f, 0.46f).Plate(0.6f, 0.8f, -0.86f, 0.2f, 0.04f)
            .Paint(Ink).Block(-0.85f, 1.06f, -0.86f, 0.08f, 0.13f, 0.2f));
        // Ends takes half the body's length, so 2 goes with the 4 above. It returns nothing and
        // has to close the chain.
        b.Axle(-1.25f, 1.7f, 0.38f).Axle(1.25f, 1.7f, 0.38f).Ends(2, 1.7f, 0.76f);
        b.Paint(Yellow).Block(0.15f, 1.66f, 0, 1.2f, 0.48f, 0.3f, 0.04f).Paint(Green).Dome(new(0.88f, 1.66f, -0.3f), 0.12f, 6);
        // The lettering goes round by a half turn, because a mirror image would read backwards.
        // The turn also flips X, so the second label uses -0.15 to land on the same sign, centred
        // at 0.15.
        b.Around(2, side => b.Label(new(side == 0 ? 0.15f : -0.15f, 1.9f, -0.16f), 1.1f, 0.42f, "TAXI", Ink, Yellow));
    }

    public static void Ambulance(MeshBuilder b)
    {
        // The box starts at X = 0.7 - 1.6 = -0.9 and the cab ends at -0.7, so they overlap by 0.2
        // and leave no gap.
        b.Paint(White).Block(0.7f, 0.32f, 0, 3.2f, 2, 1.9f, 0.1f)
            .Cut(0, 1.9f, (-2.3f, 0.36f), (-2.3f, 1.1f), (-1.85f, 1.28f), (-1.4f, 2.05f), (-0.7f, 2.05f), (-0.7f, 0.36f));
        b.Windscreen(new(-1.85f, 1.28f), new(-1.4f, 2.05f), 1.9f);
        // The box's side is 1.9 / 2 = 0.95 from the middle. Stripe, red disc and white cross
        // follow at 0.96, 0.97 and 0.98, each in front of the one before.
        b.BothSides(() => b.Paint(Glass).Cut(-0.96f, 0, (-1.68f, 1.32f), (-1.33f, 1.93f), (-0.85f, 1.93f), (-0.85f, 1.32f))
            .Paint(Orange).Plate(-0.03f, 0.95f, -0.96f, 4.5f, 0.2f).Paint(Red).Dot(0.7f, 1.4f, -0.97f, 0.46f, 18)
            .Paint(White).Cross(0.7f, 1.4f, -0.98f, 0.62f)
            .Paint(Blue).Cylinder(new(-1.1f, 2.05f, -0.55f), 0.19f, 0.34f, 0.14f, 8)
            .Cylinder(new(2, 2.32f, -0.65f), 0.14f, 0.22f, 0.1f, 8)
            .Pane(-0.25f, 1.28f, -0.96f, 0.7f, 0.52f).Pane(1.65f, 1.28f, -0.96f, 0.7f, 0.52f));
        b.Around(2, side => b.Letters(new(side == 0 ? 0.7f : -0.7f, 2.06f, -0.97f), 2.8f, 0.4f, "AMBULANCIA", Wine));
        b.BothSides(() => b.Paint(Glass).Block(2.3f, 1.35f, 0.42f, 0.03f, 0.6f, 0.66f));
        b.Axle(-1.45f, 1.9f, 0.42f).Axle(1.35f, 1.9f, 0.42f).Ends(2.3f, 1.9f, 0.85f);
    }

    public static void Bus(MeshBuilder b)
    {
        b.Paint(Blue).Block(0, 0.32f, 0, 5.4f, 1.1f, 2, 0.1f).Paint(Cream).Block(0, 1.25f, 0, 5.38f, 1.3f, 1.98f, 0.16f);
        // One glass block gives both end windows: at 5.41 long it shows 0.015 beyond each end of
        // the cream body, while its width of 1.6 keeps it hidden inside the sides.
        b.Paint(Glass).Block(0, 1.45f, 0, 5.41f, 0.8f, 1.6f).Paint(Silver).Block(0.6f, 2.55f, 0, 1.6f, 0.14f, 1.1f);
        b.BothSides(() =>
        {
            foreach (var (_, x) in Shapes.Spread(-1.15f, 2.1f, 5))
                b.Pane(x, 1.5f, -1, 0.7f, 0.72f);
            b.Paint(Yellow).Plate(0, 1.12f, -1.01f, 5.2f, 0.1f).Paint(Ink).Plate(-2.1f, 0.45f, -1.02f, 0.86f, 1.82f)
                .Pane(-2.31f, 0.55f, -1.03f, 0.33f, 1.64f).Pane(-1.89f, 0.55f, -1.03f, 0.33f, 1.64f);
        });
        b.Letters(new(0.35f, 0.78f, -1.02f), 1.7f, 0.46f, "AUTOBÚS", White);
        // The front arch is 0.44 * 2.36 = 1.04 wide, so it begins near -1.6, just behind the door,
        // which ends at -1.67.
        b.Axle(-1.08f, 2, 0.44f).Axle(1.8f, 2, 0.44f).Ends(2.7f, 2, 0.85f);
    }

    public static void Lorry(MeshBuilder b)
    {
        b.Paint(Slate).Block(0, 0.42f, 0, 4.8f, 0.5f, 1.5f);
        b.Paint(Yellow).Cut(0, 1.9f, (-2.4f, 0.4f), (-2.4f, 1.4f), (-2.2f, 2.3f), (-2, 2.4f), (-0.95f, 2.4f), (-0.95f, 0.4f));
        b.Windscreen(new(-2.4f, 1.4f), new(-2.2f, 2.3f), 1.9f)
            .Paint(Silver).Rod(0.08f, (-0.85f, 0.9f, -0.75f), (-0.85f, 2.65f, -0.75f));
        b.Paint(Oak).Block(0.85f, 0.95f, 0, 3.15f, 0.2f, 2);
        b.BothSides(() =>
        {
            b.Pane(-1.62f, 1.5f, -0.96f, 0.95f, 0.66f).Paint(Silver).Plate(-1.3f, 1.3f, -0.96f, 0.24f, 0.05f);
            foreach (var (_, x) in Shapes.Spread(-0.6f, 2.3f, 3))
                b.Paint(Slate).Block(x, 0.95f, -0.98f, 0.12f, 1.3f, 0.1f);
        });
        // Logs of radius 0.28 centred at 1.42 reach down to 1.14, just into the bed, whose top is
        // at 1.15. The upper row is drawn in by 0.05 on each side.
        foreach (var (row, y) in Shapes.Spread(1.42f, 1.9f, 2))
        {
            foreach (var (_, z) in Shapes.Spread(-0.62f + row * 0.05f, 0.62f - row * 0.05f, 3))
                b.Paint(row == 0 ? Walnut : Oak).Tube(new(-0.7f, y, z), new(2.45f, y, z), 0.28f, sides: 7, flat: true);
        }

        // Only the front wheels get arches. The rear ones are 2 * 0.47 = 0.94 high and fit under
        // the bed at 0.95; a larger radius would push them through it.
        b.Axle(-1.6f, 1.9f, 0.47f).BothSides(() => b.Wheel(0.75f, -1, 0.47f, 0.4f).Wheel(1.78f, -1, 0.47f, 0.4f))
            .Ends(2.4f, 1.9f, 0.85f);
    }

    public static void Tractor(MeshBuilder b)
    {
        b.Paint(Slate).Block(-0.3f, 0.5f, 0, 2.7f, 0.5f, 0.7f).Paint(Red).Block(-0.8f, 0.92f, 0, 1.9f, 0.72f, 0.9f, 0.12f)
            .Block(0.75f, 0.8f, 0, 1.4f, 0.5f, 1).Block(0.75f, 2.6f, 0, 1.6f, 0.13f, 1.4f, 0.05f);
        b.Paint(Ink).Block(-1.75f, 1.02f, 0, 0.04f, 0.46f, 0.55f)
            .Rod(0.06f, (-1.15f, 1.6f, -0.2f), (-1.15f, 2.35f, -0.2f), (-1.03f, 2.48f, -0.2f))
            .Block(0.9f, 1.3f, 0, 0.55f, 0.2f, 0.6f).Block(1.15f, 1.5f, 0, 0.12f, 0.55f, 0.6f)
            .Rod(0.03f, (0.1f, 1.55f, 0), (0.35f, 1.9f, 0));
        // The wheel is centred on the top of the column and tilted to match it: 0.25 across for
        // 0.35 up is about 35 degrees from upright.
        using (b.At(new(0.35f, 1.9f, 0), new(0, 0, -35)))
            b.Torus(default, 0.22f, 0.03f, 10, 4);
        b.BothSides(() =>
        {
            b.Wheel(-1.2f, -0.8f, 0.48f, 0.32f, Cream).Wheel(0.9f, -1, 0.86f, 0.48f, Cream).Paint(Ink);
            // Each bar runs right through the wheel and shows at both ends, so seven bars over 180
            // degrees make 14 lugs. Half of 1.82 is 0.91, which leaves 0.05 outside the tyre's
            // radius of 0.86.
            for (int lug = 0; lug < 7; lug++)
            {
                using (b.At(new(0.9f, 0.87f, -0.74f), new(0, 0, lug * 180f / 7 + 10)))
                    b.Box(default, new(1.82f, 0.15f, 0.44f));
            }

            b.Beam(new(0.15f, 1.3f, -0.5f), new(0.15f, 2.6f, -0.6f), 0.07f, 0.07f)
                .Beam(new(1.4f, 1.7f, -0.6f), new(1.4f, 2.6f, -0.6f), 0.07f, 0.07f);
            // The outline goes out along the larger arc and back along the smaller one, which
            // closes it into a curved strip 0.09 thick. The inner radius of 0.98 clears the lugs
            // at 0.91.
            b.Paint(Red).Extrude(new(0.9f, 0.87f, -0.74f), 0.54f,
                [.. MeshBuilder.Arc(default, 1.07f, 25, 160, 5), .. MeshBuilder.Arc(default, 0.98f, 160, 25, 5)]);
            b.Paint(Cream).Plate(-0.8f, 1.36f, -0.46f, 1.6f, 0.1f).Paint(0xFFF0A8).Sphere(new(-1.68f, 1.42f, -0.45f), 0.12f, 6);
        });
    }
}
