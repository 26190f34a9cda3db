/*
 * Divides a frontage into houses and yards from left to right, then raises the houses. Build takes
 * the stands that need a plot, and Fill closes the stretches between them. AddHouse merely records
 * a house, because its side walls depend on the heights of both neighbours; Raise makes the mesh
 * and the solid once the row is complete. Yards are built at once and stay out of the row. An
 * instance is meant for one Build, since the row is not cleared.
 */
namespace Tessarin.Ambulo;

/// <summary>Fills a frontage with houses, around the plots that the items need.</summary>
internal sealed class HouseRow(Mason mason, Frontage frontage)
{
    private const float NarrowestHouse = 3, GardenWallSetback = 11;

    private readonly List<(float From, float To, House House)> _row = [];
    private Color _lastWall;

    public void Build(IEnumerable<Stand> stands)
    {
        // A jutting corner belongs to the row that ends there.
        float from = frontage.JutsLeft ? House.Depth : 0;
        // Keeps stands from 4 m before the building line to a house's depth behind it, within this
        // row's own stretch. The sorting matters because the loop only moves rightward.
        var plots = stands.Where(stand => stand.Plot != Plot.Open)
            .Select(stand => (stand.Plot, stand.Width, At: frontage.ToLocal(stand.Position)))
            .Where(plot => plot.At.Z is > -4 and < House.Depth && plot.At.X > from && plot.At.X < frontage.Length)
            .OrderBy(plot => plot.At.X);

        foreach (var (plot, width, at) in plots)
        {
            // A gap too narrow for a house goes to the plot beside it.
            float left = at.X - width / 2, right = at.X + width / 2;
            // With from = 0, a plot 8 m wide at x = 6 would leave 2 m, so it grows to cover 0 to
            // 10. An overlap with the previous plot gives a negative gap and is cut off the same
            // way.
            left = left - from < NarrowestHouse ? from : left;
            right = frontage.Length - right < NarrowestHouse ? frontage.Length : right;
            Fill(from, left);
            if (plot == Plot.Shopfront)
                AddHouse(left, right, GroundFloor.Bare);
            else
                AddYard((left + right) / 2, right - left);
            from = right;
        }

        Fill(from, frontage.Length);
        foreach (var (left, right, house) in _row)
            Raise(left, right, house);
    }

    private void Fill(float from, float to)
    {
        // One point, 1 m in front of the middle, decides between arcades and homes for the entire
        // stretch.
        var ahead = frontage.At((from + to) / 2, 0, -1);
        bool arcaded = mason.Plan.Squares.Any(square => square.Arcaded && square.Area.Contains(new(ahead.X, ahead.Z)));
        var usual = arcaded ? GroundFloor.Arcade : GroundFloor.Home;
        while (to - from > 0.05f)
        {
            // Under 11 m the house takes the rest; otherwise at least 5 m is left for the next.
            // From 12 m, the first takes at most 7. The loop's 0.05 tolerance absorbs rounding.
            float width = to - from < 11 ? to - from : MathF.Min(mason.Between(5.6f, 9.5f), to - from - 5);
            AddHouse(from, from + width, usual);
            from += width;
        }
    }

    private void AddHouse(float from, float to, GroundFloor groundFloor)
    {
        // Leaving out the last colour keeps successive houses distinct, so the palette needs at
        // least two colours.
        var wall = _lastWall = mason.OneOf<Color>([.. mason.Plan.Walls.Where(color => color != _lastWall)]);
        _row.Add((from, to, new House(mason, to - from, wall, groundFloor, IsCorner(to))));
    }

    private bool IsCorner(float x) => frontage.JutsRight && x > frontage.Length - 0.1f;

    /// <summary>
    /// Past a jutting left corner stands a house of another row, whose height is unknown here. Its
    /// lower bound makes the side wall start low enough to leave no gap. Yards and open ends find
    /// no house and give 0, which House treats as free.
    /// </summary>
    private float HeightAt(float x) => frontage.JutsLeft && x < House.Depth
        ? House.LeastHeight
        : _row.Find(plot => plot.From < x && x < plot.To).House?.Height ?? 0;

    private void Raise(float from, float to, House house)
    {
        var toWorld = Matrix4x4.CreateTranslation((from + to) / 2, 0, House.Depth / 2) * frontage.ToWorld;
        // Looking 0.1 m past each edge lands inside the neighbour.
        mason.Piece("House", toWorld, b => house.Model(b, HeightAt(from - 0.1f), HeightAt(to + 0.1f)));
        mason.Solid(toWorld, to - from, House.Depth, house.Height);
    }

    private void AddYard(float x, float width) => mason.Piece("Yard", frontage.ToWorld, b =>
    {
        b.Paint(Paving.Slab.Times(0.94f)).Floor(new(x, Paving.KerbHeight, GardenWallSetback / 2), width, GardenWallSetback);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Course(Color.Hex(0xDEDCD8), new(x + side * width / 2, 1.4f, GardenWallSetback), thick: 0.3f, tall: 2.8f);
            Course(mason.Plan.Roofs[0], new(x + side * width / 2, 2.88f, GardenWallSetback), thick: 0.5f, tall: 0.16f);
        }

        // Each call draws one side, from the back of the houses to the garden wall, and half of
        // that wall, so two calls meet at x. The coping's centre at 2.88 puts its underside on the
        // 2.8 m wall.
        void Course(Color color, Vector3 corner, float thick, float tall) => b.Paint(color)
            .Beam(corner with { Z = House.Depth }, corner, thick, tall).Beam(corner with { X = x }, corner, thick, tall);
    });
}
