/*
 * Registers a factory under a resource path for each unit template, with brick and item names
 * taken from the table in BrickKind.
 */
using static Quorvel.GameUnitFactory;

namespace Quorvel;

/// <summary>The templates of every brick, item and ball, and of the extra ball's marker.</summary>
internal static class UnitTemplates
{
    public static void Register()
    {
        foreach (var (type, kind) in BrickKind.All)
        {
            // Codes can share a path: Normal, NormalHp2 and NormalBonus all give Brick0, so the
            // type built in here holds only until Brick.Initialize sets the cell's own.
            if (kind.IsBrick)
                Resources.AddTemplate($"{BRICK_PREFAB_PATH}/{kind.Template}", () => new Brick(type).Node);
            else
                Resources.AddTemplate($"{ITEM_PREFAB_PATH}/{kind.Item.Template()}", () => new Item(kind.Item).Node);
        }

        Resources.AddTemplate($"{ITEM_PREFAB_PATH}/Item_Ball_Get", () => new Item_Get().Node);
        foreach (var name in (string[])[FiredBall, LauncherBall, GhostBall, WaitingBall])
            Resources.AddTemplate($"{BALL_PREFAB_PATH2}/{name}", () => new Ball(isGhost: name == GhostBall).Node);
    }
}
