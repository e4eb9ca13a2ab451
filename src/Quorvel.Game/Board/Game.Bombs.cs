namespace Quorvel;

public sealed partial class Game
{
    private const int LineBlastDamage = 9999;
    private const int SurroundBlastDamage = 999;

    /// <summary>Sets off a breaking bomb. A bomb that it breaks goes off inside this call.</summary>
    private void OnBrickDestroyRange(Brick d_brick)
    {
        var blast = d_brick.Kind.Blast;
        var position = d_brick.Node.Position;
        if (blast.HasFlag(Blast.Row))
            Explode(CastRow(position.Y), LineBlastDamage, EffectNames.RowBlast, position with { X = FieldCenter.X });

        if (blast.HasFlag(Blast.Column))
            Explode(CastColumn(position.X), LineBlastDamage, EffectNames.ColumnBlast, position with { Y = FieldCenter.Y });

        if (blast.HasFlag(Blast.Surround))
            Explode(BricksAround(position), SurroundBlastDamage, EffectNames.SurroundBlast, position);
    }

    private void Explode(List<Brick> bricks, int damage, string flash, Vector2 position)
    {
        Strike(bricks, damage);
        Track(GameUnitFactory.Instance.CreateNonVisualEffect_Item(flash, position, pos_local: false, _temppanel));
    }

    /// <summary>Clears one row for a continue after a loss.</summary>
    private void BlastContinueRow(int row)
    {
        var centre = Vector2.Transform(new Vector2(0, BoardGeometry.RowY(row)), board.ToWorld);
        foreach (var brick in CastRow(centre.Y))
        {
            // Every brick on the row flinches first, walls too, and then it breaks if it can.
            brick.PlayDamageEffect();
            brick.Damage(LineBlastDamage);
        }

        var blast = GameUnitFactory.Instance.CreateNonVisualEffect(
            EffectNames.ContinueBlast, centre, pos_local: false, _temppanel);
        Track(blast);
    }

    private List<Brick> BricksAround(Vector2 position)
    {
        var hits = new List<CastHit>();
        Physics.OverlapCircle(position, BoardGeometry.Cell * brickContainer.Scale.X, hits);
        return [.. hits.Select(hit => hit.Node.TryGet<Brick>()).OfType<Brick>()];
    }
}
