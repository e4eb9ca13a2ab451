namespace Quorvel;

// The first stages show how to aim and, when a volley drags on, how to recall it.
public sealed partial class Game
{
    private const int LastHintStage = 5;
    private const float RecallHintDelay = 2;
    private const int GuideStages = 10;
    private const float GuideLineTrim = 65;

    private static readonly Vector2 AimingHintOffset = new(-127, 204);

    private readonly List<Node> tutorialGuideParts = [];

    private Node? tutorial_finger, _fingerobj_return;
    private Node _tutorialguide_obj = null!, _turorialguild_line = null!;

    /// <summary>For how long the speed-up has run in this turn.</summary>
    private float _fingerobj_return_starttime;

    private bool ShowsHints => _gamemode == GameMode.Stage && current_stage <= LastHintStage;

    /// <summary>Points a dotted line from the launcher at a stage's target.</summary>
    internal void StartTutorialGuide(int stage)
    {
        StopTutorialGuide();
        if (_tutorialguide_obj.TryFind($"Stage{stage}") is not { } spot)
            return;

        var line = HintTemplates.Show(HintTemplates.TargetLine, _turorialguild_line);
        var way = spot.LocalPosition - _turorialguild_line.LocalPosition;
        (line.Up, line.Get<Sprite>().Height) = (way, way.Length() - GuideLineTrim);
        tutorialGuideParts.AddRange(line, HintTemplates.Show(HintTemplates.Target, spot));
    }

    internal void StopTutorialGuide()
    {
        tutorialGuideParts.ForEach(part => part.Destroy());
        tutorialGuideParts.Clear();
    }

    private Node BuildTutorialGuide() => new Node("TutorialGuide")
    {
        Enumerable.Range(1, GuideStages).Select(stage => new Node($"Stage{stage}", BoardGeometry.WallX, BoardGeometry.RowY(8))),
        new Node("TargetLine").As(out _turorialguild_line),
    }.As(out _tutorialguide_obj);

    private void ShowAimingHint()
    {
        if (!ShowsHints || start_plusballcount != 0 || m_buyball_count != 0 || islinedestroy)
            return;

        tutorial_finger = HintTemplates.Show(HintTemplates.Aim, board);
        tutorial_finger.LocalPosition = AimingHintOffset + new Vector2(0, ballContainer.LocalY);
    }

    private void StepRecallHint()
    {
        if (acceliconobj.Active && ShowsHints && (_fingerobj_return_starttime += Time.Delta) > RecallHintDelay)
            Check_Finger_ReturnAni(show: true);
    }

    private void Check_Finger_ReturnAni(bool show)
    {
        if (show)
            _fingerobj_return ??= HintTemplates.Show(HintTemplates.Tap, ballresetBtn.Node);
        else
            _fingerobj_return_starttime = 0;

        _fingerobj_return?.Active = show;
    }
}
