namespace Quorvel;

// The first stages show how to aim and, when a volley drags on, how to recall it.
public sealed partial class Game
{
    private const int LastHintStage = 5;
    private const float RecallHintDelay = 2;
    private const float GuideLineTrim = 65;

    private static readonly Vector2 AimingHintOffset = new(-127, 204);

    /// <summary>The column and screen row of a good first shot in each of the first stages: a way in, or what is new.</summary>
    private static readonly (int Column, int Row)[] GuideTargets =
        [(8, 5), (7, 6), (7, 5), (8, 6), (8, 6), (4, 4), (4, 6), (7, 5), (4, 6), (8, 7)];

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
        line.Up = way;
        line.Get<Sprite>().Height = way.Length() - GuideLineTrim;
        tutorialGuideParts.AddRange(line, HintTemplates.Show(HintTemplates.Target, spot));
    }

    internal void StopTutorialGuide()
    {
        tutorialGuideParts.ForEach(part => part.Destroy());
        tutorialGuideParts.Clear();
    }

    private Node BuildTutorialGuide() => new Node("TutorialGuide")
    {
        GuideTargets.Select((target, index) =>
            new Node($"Stage{index + 1}", BoardGeometry.ColumnX(target.Column), BoardGeometry.RowY(target.Row))),
        new Node("TargetLine").As(out _turorialguild_line),
    }.As(out _tutorialguide_obj);

    private void ShowAimingHint()
    {
        if (!ShowsHints || start_plusballcount != 0 || balls.Bought != 0 || islinedestroy)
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
