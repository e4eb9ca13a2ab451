namespace Quorvel.Tests.Support;

// What a player can see and do. Positions are layout units; a path is the end of a node's path, such as "Panel_Shop/Button_Exit".
public sealed partial class HeadlessHost
{
    /// <summary>The texts of the labels on the screen.</summary>
    public IEnumerable<string> Texts =>
        new DrawList().Collect().Select(item => item.Widget).OfType<Label>().Select(label => label.Text);

    /// <summary>The screen in front, or null.</summary>
    public Panel? TopPanel => PanelManager.Instance.Peek();

    /// <summary>The active nodes whose paths end with a path.</summary>
    public IEnumerable<Node> Shown(string path) =>
        Scenes.Root.Tree().Where(node => path.EndsWith(node.Name) && $"/{node.Path}".EndsWith($"/{path}"));

    public bool IsShown(string path) => Shown(path).Any();

    /// <summary>Where a touch reaches a control right now, or null while it is hidden, switched off or covered.</summary>
    public Vector2? Reach(string path) => Shown(path).Select(Reach).FirstOrDefault(position => position is not null);

    /// <summary>Waits until a control can be touched, then taps its middle.</summary>
    public void Tap(string path)
    {
        RunUntil(() => Reach(path) is not null, limitSeconds: 15, what: $"\"{path}\" can be touched");
        Tap(Reach(path)!.Value);
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    public void Press(Vector2 position) => Send(new InputEvent.PointerDown(position));

    public void MoveTo(Vector2 position) => Send(new InputEvent.PointerMove(position));

    public void Release(Vector2 position) => Send(new InputEvent.PointerUp(position));

    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));

        Release(to);
    }

    public void Wheel(Vector2 position, float notches)
    {
        MoveTo(position);
        Send(new InputEvent.Wheel(notches));
    }

    public void PressBack() => Send(new InputEvent.KeyDown(Key.Back));

    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    /// <summary>Posts one event and runs the step that delivers it.</summary>
    public void Send(InputEvent input)
    {
        Runtime.Input.Post(input);
        Step();
    }

    private Vector2? Reach(Node node)
    {
        var position = node.TryGet<TouchArea>()?.WorldBox.Center * UIRoot.UnitsPerWorld;
        return position is { } point && Runtime.Input.AreaAt(point)?.Node == node ? point : null;
    }
}
