namespace Quorvel;

/// <summary>
/// A notice that rises into its place. It covers no control of the screens behind it: it comes to rest at the lowest height
/// where it covers none, narrowed if it must be, and moves on at once when one comes out under it. Where the screen has no
/// room for it, it gives way. A lasting notice, which tells of a state rather than an event, rests at the highest such
/// height instead, and the passing ones keep clear of it.
/// </summary>
public sealed class Toast : Component
{
    private const float RiseSeconds = 0.3f;
    private const float RiseHeight = 36;
    private const float FullWidth = 696;
    private const float NarrowestWidth = 400;
    private const float Height = 128;

    /// <summary>Room kept around the notice, which also takes in the overshoot of its rise.</summary>
    private const float Margin = 6;

    /// <summary>How finely the free heights are searched, in layout units.</summary>
    private const float SearchPitch = 8;

    private static readonly Vector2 Rest = new(0, -562);

    private readonly PositionTween rise = new(Rest - new Vector2(0, RiseHeight), Rest, RiseSeconds) { Curve = Ease.BackOut };
    private readonly DrawList drawList = new();
    private readonly Node icon;
    private readonly Label label;
    private Rect place;

    /// <summary>Whether controls have come out where the notice has nowhere left to go.</summary>
    public bool IsCrowdedOut { get; private set; }

    public bool IsLasting { get; }

    public Toast(string icon, string text, bool lasting = false)
    {
        IsLasting = lasting;
        Mount(Ui.Image("Toast", "card_selected", x: Rest.X, y: Rest.Y, width: FullWidth, height: Height)
            .With(Ui.FadeIn(), rise)
            .With(
                this.icon = Ui.Icon(icon, x: 0, y: 0, size: 56, icon.StartsWith("icon_") ? Palette.Brass : null),
                Ui.Paragraph("Label", key: null, 0, 0, 0, 96, Palette.Text, Pivots.Left, TextStyles.Label).Expose(out label)));

        label.Text = text;
        Fit(new Rect(Rest - new Vector2(FullWidth, Height) / 2, Rest + new Vector2(FullWidth, Height) / 2));
    }

    /// <summary>
    /// The boxes, in world units, of the controls that can be seen and reached on the screens behind the notices: a control
    /// under a popup's backdrop is out of play, while a dimmed one still counts. The parts marked to be kept clear count too.
    /// </summary>
    public static List<Rect> Controls(DrawList drawList)
    {
        var items = drawList.Collect();
        var seen = new HashSet<Button>();
        var boxes = new List<Rect>();
        for (var i = 0; i < items.Count; i++)
        {
            var node = items[i].Widget.Node;
            if (node.TryGet<KeepClear>() is { IsLive: true })
                boxes.Add(items[i].Widget.WorldBox.Intersect(items[i].Clip));

            if (node.InAncestors<Toast>() is not null || node.InAncestors<Button>() is not { } button || !seen.Add(button))
                continue;

            var box = button.WorldBox.Intersect(items[i].Clip);
            if (box.Min.X < box.Max.X && box.Min.Y < box.Max.Y && !IsCovered(items, i, button, box.Center))
                boxes.Add(box);
        }

        return boxes;
    }

    /// <summary>Whether the screens behind leave a place for the notice now.</summary>
    public bool HasRoom() => FreePlace(Obstacles()) is not null;

    protected override void OnEnable()
    {
        IsCrowdedOut = false;
        var controls = Obstacles();
        var free = FreePlace(controls) ?? place;
        Fit(free);
        var below = new Rect(free.Min - new Vector2(0, RiseHeight), free.Max - new Vector2(0, RiseHeight));
        rise.From = below.Center with { Y = Covers(below, controls) ? free.Center.Y : below.Center.Y };
        rise.To = free.Center;
        rise.PlayForward();
    }

    /// <summary>A control that has come out under the notice sends it straight to a free place, without a rise.</summary>
    protected override void LateUpdate()
    {
        var controls = Obstacles();
        if (!Covers(place, controls))
            return;

        if (FreePlace(controls) is not { } free)
        {
            IsCrowdedOut = true;
            Node.Active = false;
            return;
        }

        var shift = free.Center - place.Center;
        Fit(free);
        rise.From = rise.From + shift;
        rise.To = rise.To + shift;
        Node.LocalPosition = Node.LocalPosition + shift;
    }

    /// <summary>Whether something in front of a control takes the touches at a point of it.</summary>
    private static bool IsCovered(List<DrawItem> items, int index, Button button, Vector2 point)
    {
        for (var i = index + 1; i < items.Count; i++)
        {
            if (items[i] is { Widget: TouchArea area, Clip: var clip } && area.Node.InAncestors<Button>() != button
                && clip.Contains(point) && area.WorldBox.Contains(point))
                return true;
        }

        return false;
    }

    private static bool Covers(Rect box, List<Rect> controls) => controls.Exists(box.Grow(Margin).Overlaps);

    /// <summary>
    /// The lowest place of full width that covers no control, or else the lowest wide enough to read, in the widest gap of
    /// its height; the highest for a lasting notice; null when there is none.
    /// </summary>
    private Rect? FreePlace(List<Rect> controls)
    {
        var top = UIRoot.LayoutSize.Y / 2 - Height / 2 - Margin;
        var heights = (int)((top - Rest.Y) / SearchPitch);
        Rect? narrow = null;
        for (var i = 0; i <= heights; i++)
        {
            var y = IsLasting ? top - i * SearchPitch : Rest.Y + i * SearchPitch;
            var (left, right) = WidestGap(y, controls);
            var width = MathF.Min(right - left - 2 * Margin, FullWidth);
            if (width >= FullWidth && left <= -FullWidth / 2 - Margin && right >= FullWidth / 2 + Margin)
                return Box(0, y, FullWidth);
            if (width >= NarrowestWidth && narrow is null)
                narrow = Box((left + right) / 2, y, width);
        }

        return narrow;
    }

    /// <summary>The widest stretch across the screen that no control reaches into at a height.</summary>
    private static (float Left, float Right) WidestGap(float y, List<Rect> controls)
    {
        var band = Box(0, y, UIRoot.LayoutSize.X).Grow(Margin);
        var blocks = controls.Where(band.Overlaps).Select(box => (box.Min.X, box.Max.X)).OrderBy(block => block.Item1);
        var best = (Left: 0f, Right: 0f);
        var start = -UIRoot.LayoutSize.X / 2;
        foreach (var (from, to) in blocks.Append((UIRoot.LayoutSize.X / 2, UIRoot.LayoutSize.X / 2)))
        {
            if (from - start > best.Right - best.Left)
                best = (start, from);

            start = MathF.Max(start, to);
        }

        return best;
    }

    private static Rect Box(float x, float y, float width) =>
        new(new Vector2(x - width / 2, y - Height / 2), new Vector2(x + width / 2, y + Height / 2));

    /// <summary>
    /// What the notice keeps clear of, in the layout units of the notices: the controls, and the lasting notices.
    /// </summary>
    private List<Rect> Obstacles()
    {
        var boxes = InLayout(Controls(drawList));
        if (!IsLasting)
            boxes.AddRange(Node.Parent!.InChildren<Toast>().Where(other => other is { IsLasting: true, Node.Active: true })
                .Select(other => other.place));

        return boxes;
    }

    /// <summary>The boxes in the layout units of the notices.</summary>
    private List<Rect> InLayout(List<Rect> boxes) =>
        boxes.ConvertAll(box => Rect.Around(Node.Parent!.ToLocal(box.Min), Node.Parent.ToLocal(box.Max)));

    /// <summary>Gives the card the width of a place, with its icon and text along it.</summary>
    private void Fit(Rect free)
    {
        place = free;
        var width = free.Size.X;
        Node.Get<Sprite>().Width = width;
        icon.LocalX = 64 - width / 2;
        label.Node.LocalX = 116 - width / 2;
        label.Width = width - 144;
    }
}
