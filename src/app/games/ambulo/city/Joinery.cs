/*
 * Draws the openings of a house from traits chosen at random once, at construction, so that its
 * windows, balconies and door match. Window and Balcony combine Glazing with Dressing, while
 * BarredWindow puts a Railing before the glass. Callers first move the builder to the bay and
 * floor, as positions here are local. Parts that switch the material to glass or sheet set it back
 * to null, since it would otherwise carry over to the next part.
 */
namespace Tessarin.Ambulo;

/// <summary>
/// The doors, windows and balconies of one house, in one style. Each is centred on x = 0, with its floor at y = 0.
/// </summary>
internal sealed class Joinery(Mason mason, Color wall)
{
    private static readonly Color Pane = Color.Hex(0x2B4556), SkyInPane = Color.Hex(0x5F8399);

    private readonly bool _hasShutters = mason.Chance(0.55f), _hasAwnings = mason.Chance(0.6f);
    private readonly bool _hasRoundDoor = mason.Chance(0.5f);
    /// <summary>
    /// Drawn for every house, though it shows only on an awning.
    /// </summary>
    private readonly Color _cloth = Color.Hex(mason.OneOf<uint>(0x3E7C5B, 0xC8553D, 0xE0A53A, 0x3C7396));

    public Color Wood { get; } = mason.OneOf<Color>(mason.Plan.Woodwork);

    /// <summary>White on a coloured wall, and ochre or stone on a white one.</summary>
    public Color Trim { get; } =
        wall.B > 0.86f && wall.R > 0.9f ? mason.OneOf(Color.Hex(0xE5B656), Mason.Stone) : Mason.Whitewash;

    public void Window(MeshBuilder b)
    {
        Glazing(b, 0.8f, 2.25f);
        b.Paint(Trim).Ledge(0, 1.4f, 0.66f, 0.8f, 0.18f);
        Dressing(b, 0.8f, 2.25f);
        // The box rests at sill height, 0.24 m out, in front of the glass and the 0.18 m sill.
        if (mason.Chance(0.3f))
            Greenery.WindowBox(b, mason, new(0, 0.8f, -0.24f));
    }

    public void Balcony(MeshBuilder b)
    {
        const float Half = 0.95f, Reach = 0.65f;
        Glazing(b, 0.1f, 2.3f);
        b.Paint(Trim.Times(0.95f)).Ledge(0, 2 * Half + 0.1f, -0.04f, 0.1f, Reach + 0.05f)
            .Floor(new(0, 0.1f, -Reach / 2), 2 * Half, Reach);
        // Three runs go from the wall out, along the front and back again; the wall side stays
        // open.
        Railing(b, new(-Half, 0.1f, 0), new(-Half, 0.1f, -Reach), 1);
        Railing(b, new(-Half, 0.1f, -Reach), new(Half, 0.1f, -Reach), 1);
        Railing(b, new(Half, 0.1f, -Reach), new(Half, 0.1f, 0), 1);
        Dressing(b, 0.1f, 2.3f);
        // Awnings go only to houses without shutters, about 27 % of them: 0.45 times 0.6.
        if (!_hasShutters && _hasAwnings)
            Awning(b);
        // The box hangs just outside the front rail, at a random shift that keeps it within the
        // balcony's width.
        if (mason.Chance(0.5f))
            Greenery.WindowBox(b, mason, new(mason.Between(-0.3f, 0.3f), 0.8f, -Reach - 0.14f));
    }

    public void BarredWindow(MeshBuilder b)
    {
        Glazing(b, 1.3f, 2.8f);
        b.Paint(Trim).Ledge(0, 1.4f, 1.14f, 1.3f, 0.22f).Ledge(0, 1.4f, 2.85f, 2.98f, 0.22f);
        // The bars rise from 1.3 by 1.55 to 2.85, exactly between the two ledges, and stand 4 cm
        // inside their edge.
        Railing(b, new(-0.6f, 1.3f, -0.18f), new(0.6f, 1.3f, -0.18f), 1.55f);
    }

    public void Door(MeshBuilder b)
    {
        if (_hasRoundDoor)
            b.Paint(Trim).Arch(0, 1.85f, 0, 3.1f, 0.04f).Paint(Wood.Times(0.8f)).Arch(0, 1.4f, 0, 2.87f, 0.06f);
        else
            b.Paint(Wood.Times(0.8f)).Patch(0, 1.4f, 0, 2.6f, 0.06f).Paint(Trim).Ledge(0, 2, 2.6f, 2.9f, 0.2f);

        b.Paint(Mason.Stone.Times(0.9f)).Ledge(0, 1.8f, 0, 0.26f, 0.3f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The jambs start on top of the 0.26 m step and end at 2.2 under a round head, or at
            // the lintel of a straight one.
            b.Paint(Trim).Ledge(side * 0.81f, 0.23f, 0.26f, _hasRoundDoor ? 2.2f : 2.6f, 0.14f);
            // Two panels on each side make four on the door.
            b.Paint(Wood.Times(1.12f)).Patch(side * 0.34f, 0.46f, 0.45f, 1.1f, 0.08f)
                .Patch(side * 0.34f, 0.46f, 1.3f, 2.25f, 0.08f);
        }
    }

    private void Glazing(MeshBuilder b, float bottom, float top)
    {
        // Frame, pane and glazing bars lie 2 cm apart so that none flickers through another. The
        // frame shows 0.17 m at the sides and top.
        b.Paint(Trim).Patch(0, 1.34f, bottom, top + 0.17f, 0.03f);
        b.Use(mason.Glass).Patch(0, 1, bottom, top, 0.05f, Pane, SkyInPane).Use(null);
        b.Paint(Mason.Whitewash).Patch(0, 0.06f, bottom, top, 0.07f).Patch(0, 1, top - 0.5f, top - 0.45f, 0.07f);
    }

    /// <summary>Open shutters, or a roller blind let down part of the way.</summary>
    private void Dressing(MeshBuilder b, float bottom, float top)
    {
        if (_hasShutters)
        {
            // The shutters' inner edges are at 0.51, just clear of the pane, which ends at 0.5.
            b.Paint(Wood).Ledge(-0.74f, 0.46f, bottom + 0.03f, top, 0.1f).Ledge(0.74f, 0.46f, bottom + 0.03f, top, 0.1f);
            return;
        }

        // The blind hangs 0.3 to 1 m down from the top, so a window 1.45 m high always keeps some
        // glass in view. At 0.09 it covers the glazing bars, which are at 0.07.
        b.Patch(0, 1.04f, top - mason.Between(0.3f, 1), top, 0.09f, Wood.Times(1.25f), Wood);
        b.Paint(Trim).Ledge(0, 1.5f, top + 0.1f, top + 0.22f, 0.16f);
    }

    private void Awning(MeshBuilder b)
    {
        const int Stripes = 7;
        const float Stripe = 0.27f;
        b.Use(mason.Sheet);
        for (int i = 0; i < Stripes; i++)
        {
            // Dividing by 2f keeps the half, so seven stripes run from -0.945 to 0.945, centred.
            // The odd count gives both ends the cloth colour.
            float left = (i - Stripes / 2f) * Stripe, right = left + Stripe;
            // The upright strip hangs from the sloping face's outer edge, at y = 2.03 and 0.9 m
            // out.
            b.Paint(i % 2 == 0 ? _cloth : Mason.Whitewash).Patch(left + Stripe / 2, Stripe, 1.85f, 2.03f, 0.9f)
                .Face(new(left, 2.62f, -0.1f), new(right, 2.62f, -0.1f), new(right, 2.03f, -0.9f), new(left, 2.03f, -0.9f));
        }

        b.Use(null);
    }

    private void Railing(MeshBuilder b, Vector3 from, Vector3 to, float height)
    {
        // Rounding up keeps the spacing at or below 0.22 m: a run of 1.9 gives 9 gaps and 10 bars,
        // 0.21 apart. The ends must differ, or the direction and the fraction below are undefined.
        int gaps = (int)MathF.Ceiling(Vector3.Distance(from, to) / 0.22f);
        Vector3 up = new(0, height, 0), rail = new(0, 0.06f, 0), bar = Vector3.Normalize(to - from) * 0.018f;
        b.Use(mason.Sheet).Paint(Mason.Iron).Face(from + up, to + up, to + up - rail, from + up - rail);
        for (int i = 0; i <= gaps; i++)
        {
            var foot = Vector3.Lerp(from, to, (float)i / gaps);
            // A bar is a single upright face 3.6 cm wide, which is why the railing uses the sheet
            // material.
            b.Face(foot - bar + up, foot + bar + up, foot + bar, foot - bar);
        }

        b.Use(null);
    }
}
