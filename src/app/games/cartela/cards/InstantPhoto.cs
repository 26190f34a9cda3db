namespace Tessarin.Cartela;

/// <summary>An instant photograph, lying face up. It is unlit, so that every picture shows as it was drawn.</summary>
internal static class InstantPhoto
{
    private const float Width = 0.264f, Height = 0.3f, Border = 0.014f, Corner = 0.006f;

    private static readonly Mesh Print = BuildPrint();
    private static readonly Mesh Shadow = Halo(new Color(0.16f, 0.07f, 0.03f), (-0.006f, 0.55f), (0.003f, 0.2f), (0.011f, 0));
    private static readonly Mesh Glow = Halo(Color.White, (-0.002f, 1), (0.011f, 1), (0.017f, 0.45f), (0.03f, 0));

    /// <summary>A photograph in the air. An answer card, which has a side, can be touched.</summary>
    public static CardController3D Add(SceneObject parent, Staging.Photo place, CardType side = CardType.None)
    {
        var photo = parent.AddChild(place.Picture).Place(place.At, place.Degrees);
        photo.Add(new MeshRenderer(Print));
        if (side != CardType.None)
            photo.Add(new BoxCollider(new Vector3(Width + 2 * Border, 0.004f, Height + 2 * Border)));

        var card = photo.Add(new CardController3D(side));
        card.UpdateImage(TestDataSerializer.LoadTextureFromFilename(place.Picture));
        card.ShowPicImmediate();
        return card;
    }

    /// <summary>A photograph on the table, with its shadow.</summary>
    public static CardController3D Lay(SceneObject parent, Staging.Photo place, CardType side = CardType.None)
    {
        var card = Add(parent, place, side);
        card.Object.AddChild("Shadow").Place(new(0.002f, -0.001f, -0.003f)).Add(new MeshRenderer(Shadow));
        return card;
    }

    public static PhotoGlowFX AddGlow(CardController3D card)
    {
        var glow = card.Object.AddChild("Glow").Place(new(0, -0.0005f, 0));
        glow.Add(new MeshRenderer(Glow));
        return glow.Add(new PhotoGlowFX());
    }

    private static Mesh BuildPrint()
    {
        const float Side = Width - 2 * Border;
        var b = new MeshBuilder();
        b.Use(new Material { IsLit = false, IsTwoSided = true }).Face([.. Outline(0)])
            .Recolor(vertex => Color.Lerp(Color.Hex(0xF1E9D8), Color.Hex(0xFFFDF7), vertex.Position.Z / Height + 0.5f));
        b.Use(new Material { IsLit = false, Shader = "Shaders/Photo" }).Floor(new(0, 0.0004f, (Height - Width) / 2), Side, Side);
        return b.Build();
    }

    /// <summary>Rings around the card, each so far from its edge and so opaque. The hidden middle is left open.</summary>
    private static Mesh Halo(Color color, params (float Reach, float Alpha)[] rings)
    {
        var b = new MeshBuilder().Use(Material.Overlay());
        foreach (var (reach, alpha) in rings)
        {
            foreach (var point in Outline(reach))
                b.AddVertex(point, Vector3.UnitY, color: color with { A = alpha });
        }

        int around = b.Count / rings.Length;
        for (int i = 0; i < b.Count - around; i++)
        {
            int next = i - i % around + (i + 1) % around;
            b.AddTriangle(i, i + around, next + around);
            b.AddTriangle(i, next + around, next);
        }

        return b.Build();
    }

    /// <summary>The rounded edge, grown by <paramref name="reach"/>, clockwise from above.</summary>
    private static IEnumerable<Vector3> Outline(float reach) =>
        new Vector2[] { new(1, 1), new(1, -1), new(-1, -1), new(-1, 1) }
            .SelectMany((sign, i) => MeshBuilder.Arc(
                sign * new Vector2(Width / 2 - Corner, Height / 2 - Corner), Corner + reach, 90 - 90 * i, -90 * i, steps: 3))
            .Select(point => new Vector3(point.X, 0, point.Y));
}
