/*
 * Models one terraced house, whose random traits are drawn at construction so that Height is fixed
 * before any mesh is built. HouseRow relies on this: it creates the whole row, then calls Model
 * with the neighbours' heights. Model paints the four walls, hands each to Front, Back or Flank,
 * and adds the roof. Openings come from one Joinery, which keeps the house in one style.
 */
namespace Tessarin.Ambulo;

/// <summary>
/// Home gets a door and barred windows, Arcade gets arches and piers, and Bare gets just a plinth,
/// leaving the ground floor free for a shopfront item.
/// </summary>
internal enum GroundFloor { Home, Arcade, Bare }

/// <summary>One house of a row, about the origin and facing -Z. A corner house has a second front, on its right.</summary>
internal sealed class House(Mason mason, float width, Color wall, GroundFloor groundFloor, bool isCorner)
{
    /// <summary>
    /// LeastHeight is 3.7 + 2.9 = 6.6 m, a Home with one upper storey and no attic. No house is
    /// lower, so HouseRow can use it for a neighbour it cannot look up.
    /// </summary>
    public const float Depth = 8, LeastHeight = GroundStorey - 0.8f + Storey;

    private const float GroundStorey = 4.5f, Storey = 2.9f, BayWidth = 2.5f;

    /// <summary>
    /// Counts the storeys above the ground floor. Narrow houses get one and arcades two; for others
    /// the repeated values favour one, three to two.
    /// </summary>
    private readonly int _storeys = width < 4 ? 1 : groundFloor == GroundFloor.Arcade ? 2 : mason.OneOf(1, 1, 1, 2, 2);
    private readonly float _attic = mason.Between(0.1f, 0.9f);
    private readonly Color _plinth = mason.OneOf<Color>(mason.Plan.Plinths);
    private readonly Joinery _joinery = new(mason, wall);

    /// <summary>
    /// A Home with one upper storey and an attic of 0.5 is 3.7 + 2.9 + 0.5 = 7.1 m high.
    /// </summary>
    public float Height => Ground + _storeys * Storey + _attic;

    private float Ground => groundFloor == GroundFloor.Home ? GroundStorey - 0.8f : GroundStorey;

    /// <summary>The side walls begin at the heights of the neighbours: hidden pixels cost as much as seen ones.</summary>
    public void Model(MeshBuilder b, float leftNeighbour, float rightNeighbour)
    {
        b.EachWall(width, Depth, (side, length) =>
        {
            // Sides run 0 front, 1 left, 2 back, 3 right. A neighbour's height of 0 means there is
            // none, so front and back always count as free.
            float foot = side == 1 ? leftNeighbour : side == 3 ? rightNeighbour : 0;
            bool isFree = foot == 0;
            if (isFree)
            {
                // A free wall is shaded darker at the ground and plain above 3 m. Moving foot up
                // to Height - 1.4 leaves the top band to the patch below, which also draws the
                // part that shows above a lower neighbour.
                b.Patch(0, length, 0, 3, 0, wall.Times(0.9f), wall).Paint(wall).Patch(0, length, 3, Height - 1.4f, 0);
                foot = Height - 1.4f;
            }

            // A neighbour at least as tall hides the side completely, so nothing is drawn.
            if (foot < Height)
                b.Patch(0, length, foot, Height, 0, wall, wall.Times(0.86f));
            if (side == 0 || (side == 3 && isCorner))
                Front(b, length);
            else if (side == 2)
                Back(b, length);
            else if (isFree)
                Flank(b, length);
        });

        using (b.At(new Vector3(0, Height, 0)))
            Roofs.Tiled(b, mason, width, Depth, wall, hipped: isCorner || mason.Chance(0.25f));
    }

    private static float[] Bays(float length)
    {
        // Rounds down, then spreads the bays evenly about 0: a length of 8 gives three, at -2.67,
        // 0 and 2.67. A front under 2.5 m has none, so callers must cope with an empty array.
        int count = (int)(length / BayWidth);
        return [.. Enumerable.Range(0, count).Select(bay => length * ((bay + 0.5f) / count - 0.5f))];
    }

    private void Front(MeshBuilder b, float length)
    {
        float[] bays = Bays(length);
        b.Paint(_joinery.Trim).Ledge(0, length, Height - 0.3f, Height, 0.2f).Ledge(0, length, Ground - 0.2f, Ground, 0.07f);
        b.Paint(0x8B8F8C).Ledge(length / 2 - 0.12f, 0.1f, 0, Height - 0.3f, 0.1f);
        if (groundFloor == GroundFloor.Arcade)
            Arcade(b, length, bays);
        else
            b.Patch(0, length, 0, 1.05f, 0.02f, _plinth.Times(0.8f), _plinth);
        // Home picks its door from the bays, so it needs at least one.
        if (groundFloor == GroundFloor.Home && bays.Length > 0)
            Home(b, bays);

        bool balconies = groundFloor == GroundFloor.Arcade || mason.Chance(0.55f);
        for (int storey = 0; storey < _storeys; storey++)
        {
            foreach (var (bay, x) in bays.Index())
            {
                using var _ = b.At(new Vector3(x, Ground + storey * Storey, 0));
                // Balconies appear on the first upper storey only. Without the full set, the
                // middle bay still gets one; with two bays that is the right-hand one.
                if (storey == 0 && (balconies || bay == bays.Length / 2))
                    _joinery.Balcony(b);
                else
                    _joinery.Window(b);
            }
        }
    }

    private void Home(MeshBuilder b, float[] bays)
    {
        float door = mason.OneOf<float>(bays);
        foreach (float x in bays)
        {
            using var _ = b.At(new Vector3(x, 0, 0));
            // Exact comparison works because door is an unchanged element of the same array.
            if (x == door)
                _joinery.Door(b);
            else
                _joinery.BarredWindow(b);
        }

        if (bays.Length < 2)
            return;

        using var between = b.At(new Vector3((bays[0] + bays[1]) / 2, 0, 0));
        // The second chance applies only after the first fails: 45 % lantern, about 25 % climber,
        // otherwise nothing.
        if (mason.Chance(0.45f))
            StreetFixtures.WallLantern(b);
        else if (mason.Chance(0.45f))
            Greenery.Climber(b, mason);
    }

    private void Arcade(MeshBuilder b, float length, float[] bays)
    {
        b.Patch(0, length, 0, Ground - 0.2f, 0.02f, Mason.Stone.Times(0.88f), Mason.Stone);
        // The maximum avoids dividing by zero when there are no bays; the loop then draws nothing.
        float span = length / Math.Max(1, bays.Length);
        foreach (float x in bays)
        {
            b.Paint(Mason.Stone.Times(1.08f)).Arch(x, span - 0.45f, 0, 3.85f, 0.04f);
            b.Paint(0x85725E).Arch(x, span - 0.85f, 0, 3.65f, 0.06f);
            b.Paint(_joinery.Wood.Times(0.75f)).Patch(x, 1.1f, 0, 2.4f, 0.08f);
            // Piers stand just inside both edges of a bay, so those of adjoining bays meet as one
            // 0.8 m wide.
            foreach (float pier in (ReadOnlySpan<float>)[x - span / 2 + 0.2f, x + span / 2 - 0.2f])
                b.Paint(Mason.Stone).Ledge(pier, 0.4f, 0, 2.4f, 0.22f).Ledge(pier, 0.52f, 2.4f, 2.6f, 0.3f);
        }
    }

    private void Flank(MeshBuilder b, float length)
    {
        b.Patch(0, length, 0, 1.05f, 0.02f, _plinth.Times(0.8f), _plinth);
        for (int storey = 0; storey < _storeys; storey++)
        {
            // A flank ignores the bays: at a depth of 8 m its windows sit at -2 and 2.
            foreach (float x in (ReadOnlySpan<float>)[-length / 4, length / 4])
            {
                using (b.At(new Vector3(x, Ground + storey * Storey, 0)))
                    _joinery.Window(b);
            }
        }
    }

    private void Back(MeshBuilder b, float length)
    {
        foreach (float x in Bays(length))
        {
            // Rows are counted down from the eaves, not up from the floors: a height of 7.1 gives
            // sills at 4.9 and 2.0.
            for (float sill = Height - 2.2f; sill > 0.8f; sill -= Storey)
                b.Paint(_joinery.Wood).Patch(x, 0.9f, sill, sill + 1.3f, 0.04f);
        }
    }
}
