namespace Quorvel;

/// <summary>One brick on the board: it counts down its hits, and breaks and scores at zero.</summary>
public sealed partial class Brick : Component
{
    private const float HitSoundWindow = 0.07f;

    private Action<Brick>? onScore;
    private Action<Brick>? onDestroyRange;
    private bool isDestroying;

    public BrickType brickType { get; private set; }

    /// <summary>Everything that follows from the brick's type.</summary>
    public BrickKind Kind { get; private set; }

    public BrickShape m_bricktype_byname => Kind.Shape;

    public int maxHP { get; private set; }

    /// <summary>The count that is left; always 0 for a kind that takes no damage.</summary>
    public int remainHP { get; private set; }

    /// <summary>The line of the layout that the brick was made for.</summary>
    public short currentline { get; private set; }

    /// <summary>Readies a brick that has just been taken from its pool and put in its place.</summary>
    /// <param name="reverse_onoff">Whether a door starts the other way than its kind says.</param>
    /// <param name="startani_onoff">Whether a door swings into its first state.</param>
    /// <param name="active">False for a brick that waits above the visible rows.</param>
    public void Initialize(
        int defaultHP, BrickType type, Action<Brick>? onBrickScore, Action<Brick>? onBrickDestroyRange,
        int width, int height, short line, bool reverse_onoff, bool startani_onoff, bool active)
    {
        brickType = type;
        Kind = BrickKind.Of(type);
        currentline = line;
        onScore = onBrickScore;
        onDestroyRange = onBrickDestroyRange;
        remainHP = maxHP = Kind.HasCount ? defaultHP : 0;
        bricksprite_num = 0;
        isDestroying = false;
        start_y = Node.LocalY;
        if (type == BrickType.BlockWall)
            SizeWall(width, height);

        StartSliding();
        SetDoor(open: Kind.Door == DoorStart.Open != reverse_onoff, animated: startani_onoff);
        ShowCount();
        ResetPose(active);
        Node.Active = active;
    }

    public bool IsDead() => remainHP <= 0 || isDestroying;

    /// <summary>Deals one blow; false when the brick is already dead or never takes damage.</summary>
    /// <param name="percent">Takes the attack as a percent of the remaining count, rounded up.</param>
    public bool Damage(int attackPoint, bool percent = false)
    {
        if (IsDead())
            return false;

        SetHP(Math.Max(remainHP - (percent ? (attackPoint * remainHP + 99) / 100 : attackPoint), 0));
        if (remainHP > 0)
        {
            PlayHitSound();
            return true;
        }

        Destroy();
        onScore?.Invoke(this);
        return true;
    }

    public void SetHP(int value)
    {
        remainHP = value;
        ShowCount();
        if (remainHP != 0)
            BlockHitColorChange();
    }

    public void IncreaseHP(int amount)
    {
        maxHP += amount;
        SetHP(remainHP + amount);
    }

    /// <summary>Takes the brick off the board without score, blast or sound.</summary>
    public void Destroy2()
    {
        if (isDestroying)
            return;

        isDestroying = true;
        ObjectPoolManager.Instance.ReleaseObject(Node);
    }

    private static void PlayHitSound() =>
        SoundManager.Instance.PlayEffect_ver2(SoundManager.EffectType.sound_brick_hit, HitSoundWindow);

    private void Destroy()
    {
        isDestroying = true;
        if (Kind.Blast == Blast.None)
            PlayHitSound();
        else
            onDestroyRange?.Invoke(this);

        // The pool clears the chips, so the break throws them in their place.
        LeftChips = m_brick_hit.IsPlaying ? m_brick_hit.StartColor : null;
        ObjectPoolManager.Instance.ReleaseObject(Node);
    }
}
