namespace Quorvel;

/// <summary>A row of buttons that folds flat to make way for another.</summary>
public sealed class FoldingGroup : Component
{
    public const float FoldSeconds = 0.2f;

    private float openness = 1;
    private float direction = 1;

    /// <summary>Whether the group is there and not on its way out.</summary>
    public bool IsShown => Node.Active && direction > 0;

    public void Fold() => direction = -1;

    /// <summary>Hides another group and unfolds this one in its place.</summary>
    public void Replace(FoldingGroup other)
    {
        other.Node.Active = false;
        openness = 0;
        direction = 1;
        Node.Active = true;
        Show();
    }

    protected override void LateUpdate()
    {
        openness = Math.Clamp(openness + direction * Time.Delta / FoldSeconds, 0, 1);
        Show();
    }

    private void Show() => Node.Scaled(1, Ease.QuadOut(openness)).Faded(openness);
}
