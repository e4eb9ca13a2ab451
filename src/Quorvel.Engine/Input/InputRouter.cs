namespace Quorvel.Engine;

/// <summary>Queues the host's input events and hands them to the widgets at the start of each step.</summary>
public sealed class InputRouter
{
    private readonly Queue<InputEvent> queue = [];

    /// <summary>The text field that has the keyboard, or null.</summary>
    public TextInput? Focus
    {
        get;
        internal set
        {
            var previous = field;
            field = value;
            previous?.Compose("");
            value?.Compose("");
        }
    }

    /// <summary>
    /// Sees the back key before the game does, and keeps it by answering true; for an overlay that covers the game.
    /// </summary>
    public Func<bool>? BackInterceptor { get; set; }

    internal Pointer Pointer { get; } = new();

    internal bool BackPressed { get; set; }

    internal double LastInputTime { get; private set; }

    public void Post(InputEvent input) => queue.Enqueue(input);

    /// <summary>The touch area that a touch at a layout position would land on.</summary>
    public TouchArea? AreaAt(Vector2 position) => Pointer.AreaAt(ToWorld(position));

    internal void Cancel()
    {
        queue.Clear();
        Pointer.Cancel();
    }

    internal void Dispatch()
    {
        BackPressed = false;
        while (queue.TryDequeue(out var input))
        {
            LastInputTime = Time.Real;
            Deliver(input);

            // These end the step's input, so that the game sees even the quickest click held down for one step
            // and never has to answer two actions at once.
            if (input is InputEvent.PointerDown or InputEvent.PointerUp or InputEvent.KeyDown(Key.Back))
                break;
        }

        Pointer.RefreshHover();
    }

    private static Vector2 ToWorld(Vector2 position) => position / UIRoot.UnitsPerWorld;

    private void Deliver(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown(var position):
                Focus = null;
                Pointer.Down(ToWorld(position));
                break;
            case InputEvent.PointerMove(var position):
                Pointer.Move(ToWorld(position));
                break;
            case InputEvent.PointerUp(var position):
                Pointer.Up(ToWorld(position));
                break;
            case InputEvent.PointerGone:
                Pointer.Leave();
                break;
            case InputEvent.Wheel(var notches):
                Pointer.Wheel(notches);
                break;
            case InputEvent.KeyDown(Key.Back):
                BackPressed = BackInterceptor?.Invoke() != true;
                break;
            case InputEvent.KeyDown(var key):
                Focus?.Edit(key);
                break;
            case InputEvent.TextTyped(var text):
                Focus?.Type(text);
                break;
            case InputEvent.TextComposing(var text):
                Focus?.Compose(text);
                break;
        }
    }
}
