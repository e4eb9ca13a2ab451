namespace Quorvel;

/// <summary>Cut surfaces under the one light that everything shares, in the upper left.</summary>
internal static class Facets
{
    private const float Highlight = 0.6f;
    private const float Shadow = 0.42f;

    private static readonly Vector2 ToLight = Vector2.Normalize(new(-1, -2));

    /// <summary>The colour of a facet that faces the given way.</summary>
    public static Color Lit(this Color color, Vector2 normal)
    {
        var facing = Vector2.Dot(normal, ToLight);
        return facing > 0 ? color.Lighter(Highlight * facing) : color.Darker(Shadow * -facing);
    }

    /// <summary>Paints a flat stone with a ring of facets between two outlines that have the same number of corners.</summary>
    public static void Bevel(this SKCanvas canvas, Outline outer, Outline inner, Color color)
    {
        canvas.Fill(outer, color);
        for (var side = 0; side < outer.Count; side++)
            canvas.Facet(outer, inner, side, color.Lit(outer.Normal(side)));
    }

    /// <summary>Paints one facet, with a hairline round it so that no seam shows between neighbours.</summary>
    public static void Facet(this SKCanvas canvas, Outline outer, Outline inner, int side, Color color) =>
        canvas.Plate(new Outline(outer[side], outer[side + 1], inner[side + 1], inner[side]), color, color, 0.3f);

    /// <summary>Lays a wedge of light over the upper left of a face.</summary>
    public static void Sheen(this SKCanvas canvas, Figure face, float across, float down, float strength)
    {
        var corner = new Vector2(face.Bounds.Left, face.Bounds.Top);
        using var inside = canvas.Inside(face);
        canvas.Fill(new Outline(corner, corner + new Vector2(across, 0), corner + new Vector2(0, down)),
            Color.White.WithAlpha(strength));
    }
}
