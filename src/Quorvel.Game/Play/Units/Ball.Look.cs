namespace Quorvel;

// A pearl that stays upright, with a short trail of light behind it.
public sealed partial class Ball
{
    private const string GhostPicture = "ball_ghost";
    private const float TrailLength = 62;
    private const float TrailAlpha = 0.42f;

    private readonly Sprite m_sprite, trail;
    private readonly bool isGhost;

    private BallSkin _myscale;
    private bool hasTurned;
    private Vector2 trailStart;

    internal Ball(bool isGhost)
    {
        this.isGhost = isGhost;
        Mount(new Node(nameof(Ball))
        {
            new PooledObject(),
            new Node("Trail") { new Sprite("trail", 0, 0) { Pivot = Pivots.Top, Additive = true }.As(out trail) }.Hidden(),
            new Node("Pearl") { new Sprite(isGhost ? GhostPicture : "ball_1", 46, 46).As(out m_sprite) },
        });
    }

    public bool IsHidden => Node.LocalScale == Vector2.Zero;

    public void Hide() => Node.LocalScale = Vector2.Zero;

    /// <summary>Shows the ball at the size of a skin.</summary>
    public void ChangeScale(BallSkin skin)
    {
        _myscale = skin;
        m_sprite.Size = new Vector2(skin.Pixels);
        trail.Width = m_sprite.Width / 2 + 4;
        Node.LocalScale = Vector2.One;
    }

    /// <summary>Shows a launched ball, in the colour of its weight.</summary>
    public void ChangeScale_Start()
    {
        Node.LocalScale = Vector2.One;
        ShowWeight(attackPoint);
    }

    public void ShowWeight(int weight)
    {
        m_sprite.SpriteName = isGhost ? GhostPicture : _myscale.SpriteName(weight);
        trail.Color = Palette.Weights[Math.Clamp(weight, 1, Palette.Weights.Count) - 1].WithAlpha(TrailAlpha);
    }

    protected override void LateUpdate()
    {
        // The trail grows anew from each bounce, so that it never sticks into what the ball has just hit.
        if (hasTurned)
        {
            trailStart = Node.LocalPosition;
            trail.Node.Up = Direction;
            hasTurned = false;
        }

        trail.Node.Active = State == BallState.Moving;
        trail.Height = MathF.Min(Vector2.Distance(trailStart, Node.LocalPosition), TrailLength);
    }
}
