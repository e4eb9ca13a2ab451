namespace Quorvel;

// Appearing, landing, flinching, doors and sliding. Only sliding moves the collider; the rest plays on the body.
public sealed partial class Brick
{
    /// <summary>The opacity of a unit that waits above the visible rows.</summary>
    internal const float WaitingAlpha = 3 / 255f;

    private const string Appear = "blockappear";
    private const string AppearDoor = "blockappear2";
    private const string LandFlat = "appear_block_0_2_4";
    private const string LandTilted = "appear_block_1_3";
    private const string Flinch = "BrickDamage_2";
    private const string DoorClose = "door_close";
    private const string DoorOpen = "door_open";

    private const float OpenLeafScale = 0.2f;
    private const float ArrivalDistance = 0.1f;

    /// <summary>The height at which the brick was made.</summary>
    private float start_y;

    /// <summary>The colour of the chips that were still flying when the brick broke, for its break to throw; else null.</summary>
    public Color? LeftChips { get; private set; }

    /// <summary>Whether the door stands open.</summary>
    public bool changemode { get; private set; }

    /// <summary>Fades in a brick that enters the visible rows.</summary>
    public void StartAppearAni() => _appearani.Play(door is null ? Appear : AppearDoor);

    /// <summary>Lets the brick settle, once it has finished what it is playing.</summary>
    public void StartTurnani() =>
        _appearani.Queue(Kind.Shape is BrickShape.LowerLeft or BrickShape.UpperRight ? LandTilted : LandFlat);

    public void DisAppear() => ResetPose(shown: false);

    /// <summary>Opens a shut door or shuts an open one; other bricks are left alone.</summary>
    public void TurnChange(bool together_ani) => SetDoor(!changemode, together_ani);

    /// <summary>Swings the door into the state that it has.</summary>
    public void TurnChange_PlayAni() => SetDoor(changemode, animated: true);

    /// <summary>Flashes and throws off chips, unless the last hit still shows or the brick is back in its pool.</summary>
    public void PlayDamageEffect()
    {
        if (!Node.ActiveInScene || _appearani.IsPlaying(Flinch))
            return;

        _appearani.Play(Flinch);
        Set_brick_hit();
        m_brick_hit.Play();
    }

    public void SetScale_brick_hit(float scale) => m_brick_hit.Node.Scaled(scale, m_brick_hit.Node.LocalScale.Y);

    /// <summary>Moves one frame toward where the brick stands after a turn; true once it is there.</summary>
    /// <param name="movespeed">In thousandths of a unit a second.</param>
    public bool MovePos(float blockheight, float movespeed, int turncount)
    {
        var target = Node.LocalPosition with { Y = start_y - (turncount + 1) * blockheight };
        var arrived = Vector2.Distance(Node.LocalPosition, target) <= ArrivalDistance;
        Node.LocalPosition = arrived ? target : Geometry.MoveTowards(Node.LocalPosition, target, movespeed / 1000 * Time.Delta);
        return arrived;
    }

    private void SetDoor(bool open, bool animated)
    {
        if (door is null)
            return;

        changemode = open;
        door.Play(open ? DoorOpen : DoorClose);
        if (!animated)
            door.Stop();
    }

    private void StartSliding()
    {
        if (Node.TryGet<PositionTween>() is not { } slide)
            return;

        slide.From = Node.LocalPosition - Kind.Slide;
        slide.To = Node.LocalPosition + Kind.Slide;
        slide.PlayForward();
    }

    private void ResetPose(bool shown)
    {
        _appearani.Stop();
        body.Alpha = shown ? 1 : WaitingAlpha;
    }

    private ClipPlayer BodyClips(Node flash) => new(
        new Clip(Appear, 0.25f, t =>
        {
            body.Alpha = t;
            body.LocalScale = new Vector2(float.Lerp(0.6f, 1, Ease.BackOut(t)));
        }),
        new Clip(AppearDoor, 0.25f, t => body.Alpha = t),
        new Clip(LandFlat, 0.2f, t => body.LocalScale = Vector2.One + new Vector2(0.05f, -0.1f) * Ease.Arch(t)),
        new Clip(LandTilted, 0.2f, t => body.LocalScale = Vector2.One + new Vector2(0.03f, -0.08f) * Ease.Arch(t)),
        new Clip(Flinch, 0.09f, t =>
        {
            flash.Alpha = float.Lerp(0.5f, 0, Ease.QuadOut(t));
            body.LocalScale = new Vector2(float.Lerp(0.95f, 1, Ease.QuadOut(t)));
        }));

    private ClipPlayer DoorClips(Node left, Node right)
    {
        return new(
            new Clip(DoorClose, 0.25f, t => Pose(Ease.QuadOut(t))), new Clip(DoorOpen, 0.25f, t => Pose(1 - Ease.QuadOut(t))));

        void Pose(float shut)
        {
            left.LocalScale = right.LocalScale = new Vector2(float.Lerp(OpenLeafScale, 1, shut), 1);
            hpText!.Color = Color.Lerp(Palette.Ink, Palette.Text, shut);
        }
    }
}
