/*
 * Builds people at work, each with the things of their trade, into the given MeshBuilder. A method
 * sets up a Figure with two clothing colours and the points for its hands, has it modelled, and
 * then adds bands, headgear and props over it. The props are placed by plain coordinates that
 * repeat or come close to the Left and Right points, so moving a hand means moving what it holds
 * as well. Figures face -Z, and flat details are stepped toward -Z to stay in front. Left is the
 * hand at negative X in each model.
 */
using static Tessarin.Ambulo.Models.Paints;

namespace Tessarin.Ambulo.Models;

/// <summary>People known by their uniform.</summary>
internal static class Workers
{
    public static void Cook(MeshBuilder b)
    {
        new Figure(White, Slate) { HasMoustache = true, Left = new(-0.52f, 1.2f, -0.25f), Right = new(0.66f, 1.42f, -0.15f) }
            .Model(b);
        Figure.Band(b, Red, 0.55f, 1.03f, 0.04f);
        b.Mirrored(() => Figure.Buttons(b, Ink, 0.09f)).Paint(Red).Torus(new(0, 1.63f, 0), 0.11f, 0.045f, 8, 4);
        // Heights are measured from Figure.Head, so the hat goes with the head. The profile is
        // open below, where the head fills it.
        b.Paint(White).Turned(Figure.Head, 12, (0.225f, 0.12f), (0.215f, 0.4f), (0.32f, 0.46f), (0.34f, 0.56f), (0.24f, 0.66f),
            (0, 0.69f));
        // Inside this scope the pan lies flat around its own centre. The turn of -42 degrees about
        // X tips its open side toward the viewer, and the handle runs back to the left hand.
        using (b.At(new(-0.92f, 1.3f, -0.3f), new(-42, 0, -10)))
        {
            // The profile goes out along the underside, up to the rim and back inside at 0.02,
            // which makes a hollow dish. The egg white is 0.04 high and so shows above that floor.
            b.Paint(Ink).Turned(default, 12, (0, 0), (0.24f, 0), (0.3f, 0.07f), (0.25f, 0.02f), (0, 0.02f));
            b.Rod(0.03f, (0.27f, 0.04f, 0), (0.55f, 0.04f, 0)).Paint(White).Cylinder(default, 0.17f, 0.04f, sides: 8);
            b.Paint(Yellow).Dome(new(0, 0.03f, 0), 0.075f, 6);
        }

        b.Paint(Oak).Rod(0.025f, (0.64f, 1.25f, -0.17f), (0.73f, 1.85f, -0.17f))
            .Ellipsoid(new(0.74f, 1.92f, -0.17f), new(0.08f, 0.12f, 0.03f), 6);
        b.Paint(Slate).Block(0.9f, 0, 0, 0.66f, 0.6f, 0.6f).Paint(Orange).Plate(0.9f, 0.15f, -0.31f, 0.42f, 0.25f);
        b.Paint(Silver).Turned(new(0.9f, 0.6f, 0), 10, (0.28f, 0), (0.28f, 0.36f), (0.31f, 0.38f), (0.05f, 0.47f), (0, 0.54f));
        // One bar through the pot makes both handles: it is 0.76 long against a width of 0.56, so
        // 0.1 sticks out on each side.
        b.Paint(Ink).Block(0.9f, 0.86f, 0, 0.76f, 0.04f, 0.12f);
    }

    public static void Firefighter(MeshBuilder b)
    {
        new Figure(Red, Navy)
        {
            Skin = Tan,
            Gloves = Yellow,
            Left = new(-0.42f, 1.28f, -0.36f),
            Right = new(0.05f, 1.05f, -0.36f)
        }.Model(b);
        Figure.Band(b, Red, 0.7f, 0.9f, 0.02f);
        Figure.Band(b, Yellow, 0.9f, 0.98f);
        Figure.Band(b, Yellow, 1.32f, 1.4f);
        b.Mirrored(() => b.Paint(Yellow).Turned(new(0.14f, 0.26f, 0), 8, (0.122f, 0), (0.126f, 0.08f)));
        Figure.Helmet(b, Yellow, 0.35f);
        b.Paint(Red).Dot(0, 2.08f, -0.265f, 0.07f, 5);
        // The hose starts at the left hand, passes the right one and drops to the ground before
        // rising to the hydrant. Its points are 0.02 in front of the hands.
        b.Paint(Cream).Rod(0.055f, (-0.42f, 1.28f, -0.38f), (0.1f, 1.02f, -0.38f), (0.4f, 0.65f, -0.35f), (0.5f, 0.15f, -0.35f),
            (0.75f, 0.08f, -0.35f), (0.9f, 0.5f, -0.1f));
        b.Paint(Brass).Tube(new(-0.42f, 1.28f, -0.38f), new(-0.68f, 1.41f, -0.38f), 0.08f, 0.045f, 6);
        // At 65 degrees this arc is at about (-0.68, 1.40), the tip of the nozzle, and at 185
        // degrees it comes down at about (-1.28, 0.98), above the fire. Nozzle, arc and fire have
        // to be moved together.
        b.Paint(0x7CC8F0).Hoop(new(-0.86f, 1.02f, -0.38f), 0.42f, 0.05f, 65, 185);
        b.Paint(Red).Turned(new(0.95f, 0, 0), 8, (0.2f, 0), (0.14f, 0.1f), (0.14f, 0.65f), (0.19f, 0.68f), (0.1f, 0.85f),
            (0, 0.9f))
            .Rod(0.075f, (0.72f, 0.52f, 0), (1.18f, 0.52f, 0));
        using (b.At(-1.15f, 0, -0.38f))
        {
            b.Paint(0xF0601E).Cut(0, 0.14f, (-0.2f, 0), (-0.33f, 0.22f), (-0.28f, 0.6f), (-0.15f, 0.42f), (0, 0.9f),
                (0.13f, 0.48f),
                (0.27f, 0.66f), (0.33f, 0.24f), (0.2f, 0));
            // The inner flame is smaller but deeper, 0.18 against 0.14, so it shows through on
            // both faces.
            b.Paint(Yellow).Cut(0, 0.18f, (-0.1f, 0), (-0.17f, 0.18f), (0, 0.5f), (0.17f, 0.18f), (0.1f, 0));
        }
    }

    public static void PoliceOfficer(MeshBuilder b)
    {
        new Figure(Navy, Navy)
        {
            HasMoustache = true,
            Gloves = White,
            Left = new(-0.6f, 1.5f, -0.2f),
            Right = new(0.9f, 1.5f, -0.1f)
        }.Model(b);
        Figure.Band(b, White, 0.97f, 1.06f);
        Figure.PeakedCap(b, Navy, White);
        b.Paint(Brass).Plate(0, 0.96f, Figure.Chest, 0.11f, 0.11f).Dot(0.13f, 1.49f, -0.215f, 0.055f, 5);
        // The vest's front is at -0.14 - 0.1 = -0.24, and the label lies 0.01 before it.
        b.Paint(Lime).Block(0, 1.14f, -0.14f, 0.56f, 0.26f, 0.2f)
            .Label(new(0, 1.27f, -0.25f), 0.54f, 0.2f, "POLICÍA", Navy, 0xE4F56A);
        b.Paint(Ink).Block(0.33f, 0.76f, -0.04f, 0.09f, 0.26f, 0.14f).Rod(0.025f, (-0.6f, 1.38f, -0.2f), (-0.66f, 1.9f, -0.2f));
        // The white disc's radius is 0.03 larger than the red one's, which leaves a rim. Its lower
        // edge at 1.79 covers the top of the stick, which ends at 1.9.
        b.Paint(White).Tube(new(-0.68f, 2.1f, -0.18f), new(-0.68f, 2.1f, -0.23f), 0.31f, sides: 12);
        b.Paint(Red).Dot(-0.68f, 2.1f, -0.24f, 0.28f, 12).Letters(new(-0.68f, 2.1f, -0.25f), 0.5f, 0.24f, "STOP", White);
    }

    public static void Postman(MeshBuilder b)
    {
        new Figure(Yellow, Navy) { Skin = Tan, Left = new(-0.62f, 1.55f, -0.2f), Right = new(0.6f, 1.05f, -0.1f) }.Model(b);
        Figure.PeakedCap(b, Blue, Yellow);
        // The strap is two beams that share a point at Z = -0.235, farther forward than either
        // end, so that it bends over the chest instead of cutting through it.
        b.Paint(Walnut).Beam(new(0.2f, 1.58f, -0.18f), new(-0.02f, 1.3f, -0.235f), 0.04f, 0.07f)
            .Beam(new(-0.02f, 1.3f, -0.235f), new(-0.26f, 1, -0.22f), 0.04f, 0.07f)
            .Paint(Oak).Block(-0.3f, 0.62f, -0.2f, 0.48f, 0.38f, 0.18f, 0.04f)
            .Paint(Walnut).Plate(-0.3f, 0.8f, -0.3f, 0.44f, 0.17f);
        Letter(b, new(-0.8f, 1.76f, -0.24f), 14, 1);
        // The bag's top is at 1.0 and this letter is centred at 1.03, so its lower part is hidden
        // and it seems to stick out. The two in the trolley below work the same way.
        Letter(b, new(-0.36f, 1.03f, -0.22f), -15, 0.5f);
        b.Paint(Yellow).Block(0.85f, 0.14f, -0.1f, 0.66f, 0.68f, 0.45f, 0.06f)
            .Letters(new(0.85f, 0.55f, -0.335f), 0.56f, 0.22f, "CARTAS", Navy);
        b.Paint(Slate).Rod(0.022f, (0.56f, 0.8f, -0.1f), (0.6f, 1.05f, -0.1f));
        // A width of 0.54 carries each wheel from -0.38 to 0.16, past both sides of the trolley,
        // so one call serves for both.
        b.Wheel(0.66f, -0.38f, 0.14f, 0.54f).Wheel(1.04f, -0.38f, 0.14f, 0.54f);
        Letter(b, new(0.8f, 0.88f, -0.2f), 20, 0.55f);
        Letter(b, new(1, 0.9f, -0.1f), -18, 0.55f);
    }

    public static void Doctor(MeshBuilder b)
    {
        new Figure(White, Teal) { Hairdo = Hairdo.Bob, Left = new(-0.58f, 0.92f, -0.1f), Right = new(0.6f, 1.36f, -0.22f) }
            .Model(b);
        Figure.Band(b, White, 0.5f, 0.95f, 0.06f);
        b.Paint(Teal).Cut(-0.215f, 0.03f, (-0.1f, 1.58f), (0.1f, 1.58f), (0, 1.3f));
        // The arc runs from 150 to 390 degrees through the bottom, which leaves it open toward the
        // neck. Its lowest point, 1.42 - 0.13 = 1.29, is where the tube begins.
        b.Paint(Ink).Hoop(new(-0.02f, 1.42f, -0.24f), 0.13f, 0.02f, 150, 390)
            .Rod(0.018f, (-0.02f, 1.29f, -0.24f), (0.06f, 1.12f, -0.24f));
        b.Paint(Steel).Dot(0.06f, 1.1f, -0.265f, 0.06f);
        b.Paint(White).Turned(Figure.Head, 12, (0.243f, 0.11f), (0.22f, 0.18f)).Paint(Silver).Dot(0, 2.05f, -0.25f, 0.08f, 10);
        // The handle's top is at 0.81 + 0.11 = 0.92, the height of the left hand.
        b.Paint(Red).Block(-0.66f, 0.36f, -0.12f, 0.64f, 0.46f, 0.22f, 0.05f)
            .Paint(Ink).Hoop(new(-0.62f, 0.81f, -0.12f), 0.11f, 0.022f, 0, 180);
        b.Paint(White).Cross(-0.66f, 0.59f, -0.235f, 0.32f);
        using (b.At(new(0.68f, 1.58f, -0.28f), new(0, 0, -10)))
        {
            b.Paint(Navy).Block(0, -0.26f, 0, 0.46f, 0.6f, 0.02f).Paint(Sky).Plate(0, -0.2f, -0.02f, 0.04f, 0.48f);
            // The strokes keep the sky paint set above and grow shorter going up, from 0.36 to
            // 0.24.
            foreach (var (i, y) in Shapes.Spread(-0.1f, 0.2f, 4))
                b.Plate(0, y, -0.02f, 0.36f - i * 0.04f, 0.04f);
        }
    }

    public static void Bricklayer(MeshBuilder b)
    {
        // Moves the figure and what it holds aside to make room for the wall. The scope closes
        // before the loop, so the wall is not shifted.
        using (b.At(-0.55f, 0, 0))
        {
            new Figure(Blue, Blue) { Skin = Dark, Left = new(-0.55f, 1.3f, -0.25f), Right = new(0.68f, 1.28f, -0.2f) }.Model(b);
            Figure.Band(b, Orange, 0.95f, 1.48f);
            Figure.Band(b, Silver, 1.1f, 1.17f, 0.008f);
            Figure.Helmet(b, White, 0.28f);
            b.Paint(Oak).Rod(0.03f, (-0.53f, 1.2f, -0.27f), (-0.58f, 1.48f, -0.27f));
            b.Paint(Steel).Cut(-0.27f, 0.02f, (-0.73f, 1.46f), (-0.44f, 1.52f), (-0.67f, 1.9f));
            b.Paint(Clay).Block(0.84f, 1.2f, -0.24f, 0.34f, 0.15f, 0.18f);
        }

        for (int row = 0; row < 6; row++)
        {
            // The lower four rows have 4 bricks, the next 3 and the top one 2. Bricks are laid
            // from +X, so the missing ones leave steps on the worker's side.
            int bricks = Math.Min(4, 7 - row);
            // One block of mortar backs the whole row. It is 0.17 high against the bricks' 0.14
            // and shallower than they are, so it fills the joints of 0.03 and stays set back. Its
            // ends stay within the row.
            b.Paint(Cream).Block(1.25f - bricks * 0.17f - row % 2 * 0.08f, row * 0.17f, -0.3f, bricks * 0.34f - 0.2f, 0.17f,
                0.17f);
            // Odd rows shift by 0.17, half the spacing of 0.34, so that the upright joints do not
            // line up. The second colour falls on each third brick and moves by one per row.
            for (int i = 0; i < bricks; i++)
                b.Paint((i + row) % 3 == 0 ? 0xB04630 : Clay)
                    .Block(1.14f - i * 0.34f - row % 2 * 0.17f, row * 0.17f, -0.3f, 0.31f, 0.14f, 0.2f);
        }
    }

    public static void Sweeper(MeshBuilder b)
    {
        new Figure(Lime, Forest)
        {
            Hair = Steel,
            HasMoustache = true,
            Left = new(-0.42f, 1.02f, -0.33f),
            Right = new(-0.05f, 1.42f, -0.36f)
        }
            .Model(b);
        Figure.Band(b, Silver, 1.05f, 1.13f);
        Figure.FlatCap(b, Forest);
        // The angle is matched to the hands: the handle leans toward +X and passes close to both
        // Left and Right. Changing the position or the tilt here takes the broom out of their
        // grip.
        using (b.At(new(-1.05f, 0.14f, -0.35f), new(0, 0, -37)))
        {
            b.Paint(Walnut).Rod(0.03f, (0, 0.4f, 0), (0, 1.85f, 0)).Paint(Red).Block(0, 0.42f, 0, 0.22f, 0.08f, 0.15f);
            b.Paint(0xE8BB4F).Cut(0, 0.12f, (-0.3f, -0.14f), (-0.18f, -0.02f), (-0.12f, -0.12f), (-0.03f, 0), (0.05f, -0.1f),
                (0.12f, 0.04f),
                (0.26f, 0), (0.09f, 0.56f), (-0.09f, 0.56f));
        }

        b.Paint(Green).Turned(new(0.85f, 0.05f, 0), 10, (0.26f, 0), (0.34f, 0.85f)).Paint(Forest)
            .Turned(new(0.85f, 0.87f, 0), 10, (0, 0), (0.37f, 0), (0.37f, 0.07f), (0.06f, 0.16f), (0, 0.23f));
        b.Wheel(1, -0.33f, 0.15f, 0.66f);
        // A top radius of 0 and four sides turn each cylinder into a small pyramid. The remainders
        // of 2 and 3 vary colour and depth out of step, so the row looks scattered.
        foreach (var (i, x) in Shapes.Spread(-1.3f, -0.6f, 5))
            b.Paint(i % 2 == 0 ? Orange : Clay).Cylinder(new(x, 0, -0.62f + i % 3 * 0.08f), 0.11f, 0.08f, 0, 4);
    }

    /// <summary>
    /// Draws an envelope centred on the given point, with tilt in degrees about Z and size scaling
    /// everything, including the small offsets that keep the fold lines and seal in front of the
    /// paper. They are on the -Z face only.
    /// </summary>
    private static void Letter(MeshBuilder b, Vector3 at, float tilt, float size)
    {
        using (b.At(at, new(0, 0, tilt), new(size)))
        {
            b.Paint(White).Box(default, new(0.62f, 0.4f, 0.02f));
            b.Paint(Slate).Rod(0.013f, (-0.3f, 0.19f, -0.012f), (0, -0.04f, -0.012f), (0.3f, 0.19f, -0.012f))
                .Paint(Red).Dot(0, -0.03f, -0.03f, 0.05f);
        }
    }
}
