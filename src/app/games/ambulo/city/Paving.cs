/*
 * Models the ground of the town as coloured pieces added through Mason. Pavement works in a
 * frontage's space, with the wall at z = 0 and the street towards -Z; Road works in a street's
 * space, along +Z, and has Setts fill each stretch; Square works in world space. The colours come
 * from Mason's single random stream, so an added or reordered draw changes what is built
 * afterwards.
 */
namespace Tessarin.Ambulo;

/// <summary>The ground of the streets and squares. Its patterns are vertex colours, which stay sharp at any slant.</summary>
internal static class Paving
{
    public const float KerbHeight = 0.05f, PavementWidth = 3;

    /// <summary>Roads come in pieces this long, so that those round a corner can be culled.</summary>
    private const float Stretch = 14;

    public static readonly Color Slab = Color.Hex(0xD3C3A8);

    private static readonly Color Roadway = Color.Hex(0xA29A90), Marking = Color.Hex(0xE6E2D8), Brick = Color.Hex(0xC39C7E);

    public static void Pavement(Mason mason, Frontage frontage)
    {
        // The three rows share what the kerb leaves: (3 - 0.25) / 3, about 0.92 m each.
        const float Kerb = 0.25f, Row = (PavementWidth - Kerb) / 3;

        // A row's right end takes the corner, whether it juts or not.
        float from = frontage.JutsLeft ? 0 : PavementWidth, to = frontage.Length + (frontage.JutsRight ? PavementWidth : 0);
        mason.Piece("Pavement", frontage.ToWorld, b =>
        {
            for (float x = from + 0.5f; x < to; x++)
            {
                for (int row = 0; row < 3; row++)
                {
                    int first = b.Count;
                    var color = mason.Weathered(Slab, 0.03f).Times(((int)x + row) % 2 == 0 ? 1 : 0.965f);
                    // Only the row at the wall is shaded, and not past the wall's end, where the
                    // slabs go round a corner.
                    float byWall = row == 0 && x < frontage.Length ? 0.8f : 1;
                    b.Floor(new(x, KerbHeight, -(row + 0.5f) * Row), 1, Row)
                        .Recolor(vertex => color.Times(vertex.Uv.Y == 0 ? byWall : 1), first);
                }
            }

            // Without a jut the kerb stops where the next pavement's kerb crosses: for a length of
            // 20 it ends at 17.25, and a strip of slab fills the rest.
            float kerbEnd = frontage.JutsRight ? to : to - PavementWidth + Kerb;
            b.Paint(0xDDD7CB).Beam(
                new(from, 0, Kerb / 2 - PavementWidth), new(kerbEnd, 0, Kerb / 2 - PavementWidth), Kerb, 2 * KerbHeight + 0.02f);
            if (frontage.JutsRight)
                b.Beam(new(to - Kerb / 2 + 0.01f, 0, Kerb - PavementWidth), new(to - Kerb / 2 + 0.01f, 0, 0), Kerb,
                    2 * KerbHeight + 0.02f);
            else
                b.Paint(Slab).Floor(new((kerbEnd + to) / 2, KerbHeight, Kerb / 2 - PavementWidth), to - kerbEnd, Kerb);
        });
    }

    public static void Road(Mason mason, Street street)
    {
        // Piece runs the model at once; run later, it would read a z that the loop had already
        // moved on. A street of 30 m gives 0 to 14, 14 to 28 and 28 to 30.
        for (float z = 0; z < street.Length; z += Stretch)
            mason.Piece(street.Name, street.ToWorld, b => Setts(b, mason, z, MathF.Min(z + Stretch, street.Length)));
        foreach (float z in street.Crossings)
        {
            mason.Piece("Crossing", street.ToWorld, b =>
            {
                // The limit lies beyond the last stripe, at 3.3, so that rounding in the sum
                // cannot drop it.
                for (float x = -3.3f; x < 3.5f; x += 1.1f)
                    b.Paint(Marking).Floor(new(x, 0.01f, z), 0.55f, 3.2f);
            });
        }
    }

    public static void Square(Mason mason, Square square) => mason.Piece(square.Name, Vector3.Zero, b =>
    {
        for (int x = 0; x < square.Area.Width; x++)
        {
            for (int z = 0; z < square.Area.Height; z++)
            {
                b.Paint(mason.Weathered(x % 5 == 2 || z % 5 == 2 ? Brick : Slab, 0.035f))
                    .Floor(new(square.Area.X + x + 0.5f, 0, square.Area.Y + z + 0.5f), 1, 1);
            }
        }
    });

    private static void Setts(MeshBuilder b, Mason mason, float from, float to)
    {
        const float Course = 0.5f, Half = Street.Width / 2, Gutter = Half - PavementWidth;
        for (float z = from + Course / 2; z < to; z += Course)
        {
            // Each course runs from -7 to 7: one stone to -4, random ones cut off at 4, then one
            // more to 7.
            for (float x = -Half, next; x < Half; x = next)
            {
                // Under the pavements one long stone will do: it only shows where streets meet.
                next = x < -Gutter ? -Gutter : x >= Gutter ? Half : MathF.Min(x + mason.Between(0.6f, 1.3f), Gutter);
                b.Paint(mason.Weathered(Roadway, 0.03f)).Floor(new((x + next) / 2, 0, z), next - x, Course);
            }
        }
    }
}
