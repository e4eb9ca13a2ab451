namespace Quorvel;

/// <summary>The pictures that the families of art have added, by name.</summary>
internal sealed class Album
{
    private readonly Dictionary<string, Picture> pictures = [];

    public Album(params Action<Album>[] families)
    {
        foreach (var addTo in families)
            addTo(this);
    }

    public IEnumerable<string> Names => pictures.Keys;

    public Picture? Find(string name) => pictures.GetValueOrDefault(name);

    public void Add(string name, Picture picture) => pictures.Add(name, picture);

    public void Alias(string name, string original) => Add(name, pictures[original]);

    /// <summary>Adds a picture that lays itself out in a box of any size.</summary>
    public void Frame(string name, float width, float height, Action<SKCanvas, SKRect> paint, float bleed = 0) =>
        Add(name, new(new(width, height), paint) { Fit = Fit.Repainted, Bleed = bleed });

    /// <summary>Adds a picture that is painted once, into a box of its own size.</summary>
    public void Plain(string name, float width, float height, Action<SKCanvas, SKRect> paint, float bleed = 0) =>
        Add(name, new(new(width, height), paint) { Bleed = bleed });

    /// <summary>Adds a picture that is painted once, round the origin.</summary>
    public void Centred(string name, float width, float height, Action<SKCanvas> paint, float bleed = 0) =>
        Add(name, Scaled(width, height, paint) with { Fit = Fit.Plain, Bleed = bleed });

    /// <summary>Adds a square picture that is painted round the origin and stays sharp at any size.</summary>
    public void Emblem(string name, float size, Action<SKCanvas> paint, float bleed = 0) =>
        Add(name, Scaled(size, size, paint) with { Bleed = bleed });

    /// <summary>A picture painted round the origin at its own size, then scaled evenly to fit the box it is shown in.</summary>
    public static Picture Scaled(float width, float height, Action<SKCanvas> paint) => new(new(width, height), (canvas, box) =>
    {
        using var placed = canvas.Placed(box.MidX, box.MidY, Math.Min(box.Width / width, box.Height / height));
        paint(canvas);
    })
    { Fit = Fit.Repainted };
}
