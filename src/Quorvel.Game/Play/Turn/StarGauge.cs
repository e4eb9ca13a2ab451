namespace Quorvel;

/// <summary>A scale of the star gauge: its width at the second star's score, and from the third star's on.</summary>
public readonly record struct StarGauge(int SecondStar, int Full)
{
    public static readonly StarGauge InPlay = new(220, 334);
    public static readonly StarGauge Resumed = new(210, 330);

    /// <summary>The stars that a score has earned against a stage's two thresholds.</summary>
    public static int Stars(int score, int first, int second) => score <= 0 ? 0 : score > second ? 3 : score > first ? 2 : 1;

    public int Width(int score, int first, int second) =>
        score <= 0 ? 0
        : score <= first ? (int)((float)SecondStar / first * score)
        : score < second ? SecondStar + (int)((float)(Full - SecondStar) / (second - first) * (score - first))
        : Full;
}
