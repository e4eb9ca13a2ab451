namespace Quorvel.Engine;

/// <summary>Turns the moves of the mouse or finger, in world units, into hovering, presses, clicks and scrolling.</summary>
internal sealed class Pointer
{
    private const float DragThreshold = 0.02f;
    private const int HoverRefreshSteps = 6;

    private readonly DrawList drawList = new();
    private Vector2? position;
    private Vector2 pressPosition;
    private bool isDown;
    private bool moved;
    private bool isScrolling;
    private TouchArea? hovered;
    private TouchArea? pressed;
    private ScrollView? scrollView;
    private long coveredStep = -1;
    private readonly HashSet<Node> covered = [];

    public Vector2? Touch => isDown ? position : null;

    public TouchArea? AreaAt(Vector2 point)
    {
        var items = drawList.Collect();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i] is { Widget: TouchArea area, Clip: var clip } && clip.Contains(point) && area.WorldBox.Contains(point))
                return area;
        }

        return null;
    }

    /// <summary>Whether the widgets of a node lie under a touch area over the whole screen, such as a modal's dim.</summary>
    public bool IsCovered(Node node)
    {
        if (coveredStep != Time.Step)
            FindCovered();

        return covered.Contains(node);
    }

    public void Down(Vector2 point)
    {
        Cancel();
        position = point;
        pressPosition = point;
        isDown = true;
        moved = true;
        pressed = AreaAt(point);
        scrollView = pressed?.Node.InAncestors<ScrollView>() is { IsLive: true } view ? view : null;

        // A touch that stops a coasting list is not meant for the row that happens to be under it.
        isScrolling = scrollView?.Catch() == true;
        if (isScrolling)
            pressed = null;

        pressed?.Press(true);
    }

    public void Move(Vector2 point)
    {
        if (scrollView is not null && !isScrolling && MathF.Abs(point.Y - pressPosition.Y) > DragThreshold)
        {
            isScrolling = true;
            EndPress();
        }

        if (isScrolling && position is { } last)
            scrollView?.Drag(point.Y - last.Y);

        position = point;
        moved = true;
    }

    public void Up(Vector2 point)
    {
        Move(point);
        var clicked = pressed is not null && pressed == AreaAt(point) ? pressed : null;
        Cancel();
        clicked?.Click();
    }

    public void Leave()
    {
        if (!isDown)
        {
            position = null;
            moved = true;
        }
    }

    /// <summary>Ends the touch without a click.</summary>
    public void Cancel()
    {
        scrollView?.Release();
        isDown = false;
        isScrolling = false;
        scrollView = null;
        EndPress();
    }

    public void Wheel(float notches)
    {
        var area = position is { } point ? AreaAt(point) : null;
        if (area?.OnWheel is { } turn)
            turn(notches);
        else if (area?.Node.InAncestors<ScrollView>() is { IsLive: true } view)
            view.Wheel(notches);
    }

    /// <summary>Follows the pointer at once, and a scene that changes under a resting pointer ten times a second.</summary>
    public void RefreshHover()
    {
        if (!moved && Time.Step % HoverRefreshSteps != 0)
            return;

        moved = false;
        hovered?.IsHovered = false;
        hovered = position is { } point && !isScrolling ? AreaAt(point) : null;
        hovered?.IsHovered = !isDown || hovered == pressed;
    }

    private void EndPress()
    {
        var area = pressed;
        pressed = null;
        if (area is { Node.IsDestroyed: false })
            area.Press(false);
    }

    private void FindCovered()
    {
        coveredStep = Time.Step;
        covered.Clear();
        var items = drawList.Collect();
        var screen = UIRoot.ScreenInWorld;
        var blocker = items.FindLastIndex(item =>
            item is { Widget: TouchArea area, Clip: var clip } && clip.Contains(screen) && area.WorldBox.Contains(screen));
        for (var i = 0; i < blocker; i++)
            covered.Add(items[i].Widget.Node);
    }
}
