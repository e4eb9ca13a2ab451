namespace Quorvel.Engine;

/// <summary>
/// A clipped window onto a taller content node, moved up and down by dragging and by the wheel. It coasts after a flick and
/// springs back from beyond its ends, on real time. Dragging works from any touch area inside it.
/// </summary>
public sealed class ScrollView(Node content, float width, float height) : TouchArea(width, height)
{
    private const float WheelNotch = 140;
    private const float GlideStrength = 14;
    private const float Friction = 0.94f;
    private const float OverpullResistance = 0.35f;
    private const float Rest = 0.1f;
    private const float DefaultMomentum = 80;

    private float dragged;
    private float velocity;
    private float? springTarget;
    private float springStrength;

    public Node Content => content;

    /// <summary>The least <see cref="Offset"/>, at which the top of the content shows.</summary>
    public float MinOffset { get; set; }

    /// <summary>The greatest <see cref="Offset"/>, at which the bottom of the content shows.</summary>
    public float MaxOffset { get; set; }

    /// <summary>How much of a flick's speed the content keeps; 80 keeps all of it.</summary>
    public float Momentum { get; set; } = DefaultMomentum;

    public bool IsDragging { get; private set; }

    /// <summary>Called whenever the content has moved.</summary>
    public Action? OnScroll { get; set; }

    /// <summary>The local y of the content.</summary>
    public float Offset
    {
        get => content.LocalY;
        private set
        {
            content.LocalY = value;
            OnScroll?.Invoke();
        }
    }

    /// <summary>How far the view has moved, from 0 at the top to 1 at the bottom.</summary>
    public float Progress => MaxOffset > MinOffset ? Math.Clamp((Offset - MinOffset) / (MaxOffset - MinOffset), 0, 1) : 0;

    /// <summary>A node that clips and scrolls the content.</summary>
    public static Node Create(string name, float width, float height, Node content)
    {
        var view = new ScrollView(content, width, height);
        return new Node(name) { view, new Layer { Clip = view.Box }, content };
    }

    /// <summary>Sets the ends for a content that reaches from one local y down to another.</summary>
    public void SetExtent(float top, float bottom)
    {
        MinOffset = Box.Max.Y - top;
        MaxOffset = MathF.Max(Box.Min.Y - bottom, MinOffset);
    }

    /// <summary>Moves to an offset at once, within the ends.</summary>
    public void JumpTo(float offset)
    {
        velocity = 0;
        springTarget = null;
        Offset = WithinEnds(offset);
    }

    /// <summary>Glides to an offset, within the ends. A strength of 60 or more gets there in about a step.</summary>
    public void SpringTo(float offset, float strength = GlideStrength)
    {
        velocity = 0;
        springTarget = WithinEnds(offset);
        springStrength = strength;
    }

    /// <summary>Stops the content under a finger that has just landed; true when it was moving fast.</summary>
    internal bool Catch()
    {
        var wasMoving = MathF.Abs(velocity) > 4;
        velocity = 0;
        return wasMoving;
    }

    internal void Drag(float worldDistance)
    {
        var distance = worldDistance / Node.Scale.Y;
        IsDragging = true;
        springTarget = null;
        dragged += distance;
        Offset += Offset == WithinEnds(Offset) ? distance : distance * OverpullResistance;
    }

    internal void Release()
    {
        IsDragging = false;
        velocity = velocity * Momentum / DefaultMomentum;
    }

    internal void Wheel(float notches) => SpringTo((springTarget ?? Offset) - notches * WheelNotch);

    protected override void OnDisable()
    {
        IsDragging = false;
        velocity = 0;
    }

    protected internal override void Animate()
    {
        if (IsDragging)
            velocity = float.Lerp(velocity, dragged, 0.5f);
        else if (springTarget is { } target)
            Glide(target);
        else if (Offset != WithinEnds(Offset))
            SpringTo(Offset);
        else if (MathF.Abs(velocity *= Friction) > Rest)
            Offset += velocity;

        dragged = 0;
    }

    private void Glide(float target)
    {
        var next = float.Lerp(target, Offset, MathF.Exp(-springStrength * Time.RealDelta));

        // Far down a long list, single precision can stall short of the target.
        if (MathF.Abs(next - target) < Rest || next == Offset)
        {
            next = target;
            springTarget = null;
        }

        Offset = next;
    }

    private float WithinEnds(float offset) => Math.Clamp(offset, MinOffset, MathF.Max(MinOffset, MaxOffset));
}
