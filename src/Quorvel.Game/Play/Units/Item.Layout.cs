/*
 * Builds an item's node tree: a face, a round collider, two clip players, a sound and the beams of
 * its strikes. The face's player runs the collect and settle clips, the root's the appear and
 * vanish clips; both write to the face, whose alpha and scale Initialize resets. Flash later picks
 * an idle beam, moves it to the struck line and plays it.
 */
namespace Quorvel;

public sealed partial class Item
{
    private const string Collect = "Item_Ball";
    private const string Settle = "appear_item_ball";
    private const string Appear = "itemappear2";
    private const string Vanish = "itemvanish";

    private const float FaceSize = 2 * BoardGeometry.ItemRadius;
    /// <summary>
    /// Flashes that can overlap in one direction: a fourth strike while three still play finds no
    /// idle slot, and CheckPlayEffect_X or CheckPlayEffect_Y returns true.
    /// </summary>
    private const int FlashSlots = 3;
    private const float FlashWidth = 56;

    private readonly Node face;
    private readonly ClipPlayer _animator;
    private readonly ClipPlayer _appearani;
    private readonly SoundPlayer m_plusballsound = new("item_ball") { Enabled = false };
    private readonly ClipPlayer[] effect_ItemX_animation;
    private readonly ClipPlayer[] effect_ItemY_animation;

    /// <summary>Builds the template of a kind.</summary>
    internal Item(ItemType type)
    {
        // Must come first, because StrikesRow and StrikesColumn read it below to decide which
        // beams are built.
        itemType = type;
        face = Ui.Image("Item_Ball", FaceSprite(type), x: 0, y: 0, width: FaceSize, height: FaceSize);
        // Collect lasts 0.3 s, so it is over before Update releases the item after 0.5 s.
        _animator = face.Add(new ClipPlayer(
            new Clip(Collect, 0.3f, t => Pose(1 - t, 1 + Ease.CubicOut(t))),
            new Clip(Settle, 0.25f, t => face.LocalScale = new Vector2(1 + 0.2f * Ease.Arch(t)))));
        // Vanish runs Appear's curves backwards; Update releases a used item once this player has
        // stopped playing it.
        _appearani = new ClipPlayer(
            new Clip(Appear, 0.25f, t => Pose(t, Ease.BackOut(t))),
            new Clip(Vanish, 0.2f, t => Pose(1 - t, Ease.BackOut(1 - t))));

        var root = new Node(nameof(Item))
        {
            new PooledObject(),
            new CircleCollider(BoardGeometry.ItemRadius),
            _appearani,
            m_plusballsound,
        };
        effect_ItemX_animation = StrikesRow ? AddFlashes(root, "Item_X", 2 * BoardGeometry.WallX, 0) : [];
        effect_ItemY_animation = StrikesColumn ? AddFlashes(root, "Item_Y", BoardGeometry.Ceiling - BoardGeometry.Floor, 90) : [];
        Mount(root.With(face).Tagged(Tags.Item));
    }

    private static string FaceSprite(ItemType type) => type switch
    {
        ItemType.HorizontalDamage => "brick_item_B_3",
        ItemType.VerticalDamage => "brick_item_B_2",
        ItemType.HoriVerticalDamage => "brick_item_B_5",
        ItemType.Spread => "brick_item_B_4",
        _ => "item_plus1",
    };

    private static ClipPlayer[] AddFlashes(Node root, string name, float length, float angle) =>
    [
        .. Enumerable.Range(0, FlashSlots).Select(_ =>
        {
            var beam = new Sprite("beam", length, FlashWidth) { Color = Palette.Carat, Additive = true };
            var fade = new Clip(name, 0.18f, t =>
            {
                beam.Alpha = 1 - Ease.QuadOut(t);
                beam.Height = FlashWidth * (1 - t / 2);
            });
            // The zero alpha keeps a beam unseen until its clip first runs.
            return root.Add(new Node(name) { beam }.Turned(angle).Faded(0)).Add(new ClipPlayer(fade));
        }),
    ];

    private void Pose(float alpha, float scale)
    {
        face.Alpha = alpha;
        face.LocalScale = new Vector2(scale);
    }
}
