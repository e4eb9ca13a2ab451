/*
 * Turns pairs of grid clicks into copies, swaps and row copies. Edit sends each click to
 * PickOrDrop, which keeps the first in Source and hands the second to Drop, where Mode chooses the
 * operation. Source is cleared after the drop, so the next click picks afresh. The returned flag
 * decides whether onBtnEvent stores a new undo snapshot.
 */
namespace Quorvel.MapTool;

// The modes that take two clicks: a source, then a target.
public sealed partial class NewMapTool
{
    /// <summary>Swaps everything that two cells hold.</summary>
    public void MoveBlock(CellPlace target, CellPlace source) => (Grid[target], Grid[source]) = (Grid[source], Grid[target]);

    /// <summary>Copies a row onto another. Where the source has nothing that can be copied, the target keeps its cell.</summary>
    public void MoveLine(int targetRow, int sourceRow)
    {
        for (var column = 1; column <= width_count; column++)
        {
            var source = Grid[sourceRow, column];
            if (source.Shown && TravelsWithItsLine(source.Look))
                PasteFromLine(ref Grid[targetRow, column], source);
        }
    }

    /// <summary>
    /// The door test is a range, so it depends on the declared order of EditorKind.
    /// </summary>
    private static bool TravelsWithItsLine(CellLook look) =>
        !look.Has(LookTraits.Doubled)
        && look.Code is not (BrickType.MoveHorizontal or BrickType.MoveVertical)
        && look.Kind is not (EditorKind.BonusBrick or >= EditorKind.OpenDoor and <= EditorKind.FixedClosedDoor);

    private static void PasteFromLine(ref Cell target, Cell source)
    {
        var isBrick = source.Look.Code <= BrickType.NormalBonus;
        // A spinner arrives as a hidden cell with the default block sprite, and anything past
        // NormalBonus loses its number. Green stays the target's own.
        target = source with
        {
            Shown = source.Sprite != Spinner,
            Sprite = source.Sprite is SmallBrick or Spinner ? blockname_default : source.Sprite,
            NumberShown = isBrick,
            Number = isBrick ? source.Number : 0,
            Green = target.Green,
        };
    }

    /// <returns>Whether the click counts as a step for the undo store.</returns>
    private bool PickOrDrop(CellPlace place)
    {
        if (Source is { } source)
        {
            Drop(place, source);
            Source = null;
            return true;
        }

        // An empty cell is refused as a source, so the next click is still a first click.
        if (Mode == EditMode.Copy && !Grid[place].Shown)
            return false;

        Source = place;
        return Mode is EditMode.Copy or EditMode.CopyNumber;
    }

    private void Drop(CellPlace target, CellPlace source)
    {
        if (Mode == EditMode.Copy)
            Paste(ref Grid[target], Grid[source]);
        else if (Mode == EditMode.CopyNumber)
            PasteNumber(ref Grid[target], Grid[source]);
        else if (Mode == EditMode.Move)
            MoveBlock(target, source);
        else if (target != source)
            MoveLine(target.Row, source.Row);
    }

    private void Paste(ref Cell target, Cell source)
    {
        // This must look at the target before it is overwritten: pasting a plus item over another
        // leaves the count alone.
        if (source.Sprite == blockname_item_plus1 && !target.Shows(blockname_item_plus1))
            currnetpluscnt_num++;

        // A source without a visible number leaves the target's: a 40 stays 40.
        target = source.NumberShown ? source : source with { Number = target.Number, Green = target.Green };
    }

    private static void PasteNumber(ref Cell target, Cell source)
    {
        target.BlockType = source.BlockType;
        // The number stays visible only if both cells showed one, so a hidden number is never
        // revealed or overwritten here.
        target.NumberShown &= source.NumberShown;
        if (target.NumberShown)
        {
            target.Number = source.Number;
            target.Green = source.Green;
        }
    }
}
