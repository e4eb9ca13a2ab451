namespace Quorvel;

/// <summary>
/// The controller of the game scene. It owns the board, the launcher, the volley, the turn and both bars, one topic a file;
/// this file is its clock.
/// </summary>
public sealed partial class Game : Component, ICalmScene
{
    /// <summary>Builds the scene's tree and sits on its root.</summary>
    public Game() => Mount(BuildScene());

    /// <summary>The controller of the game scene that was loaded last.</summary>
    public static Game? instance => PerRun<Game>.Value;

    public GameMode _gamemode { get; private set; }

    protected override void Awake()
    {
        PerRun<Game>.Value = this;
        CalmScenes.Join(this);
        _gamemode = Account.Instance.GameMode;
        brickPosition = brickContainer.Position;
    }

    protected override void Update()
    {
        if (Input.BackPressed)
        {
            if (Account.Instance.m_isloadpanelon)
                return;

            OnBackKey();
        }

        StepSpeedUp();
        RefreshCaratsAfterPurchases();
        StepBalls();
        StepFiring();
        StepAdvertOffer();
        StepRecallHint();
        StepDropIn();
    }

    protected override void OnDestroy() => ReleaseObj();

    /// <summary>Ends the turn and returns every unit and effect to the pools, which outlive the scene.</summary>
    internal void ReleaseObj()
    {
        ChangeState(State.None);
        foreach (var container in (Node[])[itemContainer, wallContainer, brickContainer])
        {
            container.InChildren<Item>().ForEach(item => item.Destroy2());
            container.InChildren<Brick>().ForEach(brick => brick.Destroy2());
        }

        foreach (var holder in (Node[])[ballContainer_mgr, muzzle_refelct, ballContainer])
            holder.InChildren<Ball>().ForEach(ball => ball.Destroy2());

        firstFallenBall = null;
        _GameFireState = GameFireType.None;
        firedBalls.Clear();
        ReleaseObj_Effect();
    }
}
