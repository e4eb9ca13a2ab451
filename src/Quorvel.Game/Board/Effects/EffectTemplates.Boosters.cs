/*
 * Builds the effects of the thunder, the plus ball and the undo, each as a node tree posed by the
 * fraction of its time that has passed, with a sound attached. The thunder is the involved one:
 * Bolt strings beams between jagged joints, and its pose fades the bolts one after another.
 */
namespace Quorvel;

public static partial class EffectTemplates
{
    private const int BoltSegments = 8;

    private static Node Thunder()
    {
        // Three bolts stand at x = -220, 0 and 220.
        var bolts = Enumerable.Range(-1, 3).Select(i => Bolt(i * 220)).ToList();
        var sparks = Sparks(46, 0.8f, Palette.Carat, 300, new Vector2(FieldWidth, FieldHeight * 0.7f)).At(0, FieldY(0.42f));
        void Pose(float t)
        {
            for (var i = 0; i < bolts.Count; i++)
            {
                // Each bolt starts 0.08 of the time after the one before; the last runs from 0.16
                // to 0.86 and so is gone before the effect ends.
                var life = Ease.Phase(t, i * 0.08f, 0.7f + i * 0.08f);
                // Without the test a bolt still waiting for its turn would show at full strength,
                // since its life is 0.
                bolts[i].Faded(life > 0 ? 1 - Ease.QuadIn(life) : 0);
            }
        }

        return Effect(new VisualEffect(), 0.7f, Pose, [.. bolts, sparks]).With(new SoundPlayer("thunder"));
    }

    /// <summary>A jagged line of light from the top of the field.</summary>
    private static Node Bolt(float x)
    {
        // Eight segments need nine joints. Even joints lean left and odd ones right, by 10 to 60,
        // down to 0.85 of the field. The offsets are drawn here and not in the pose, so a bolt
        // keeps its shape while it fades.
        var joints = Enumerable.Range(0, BoltSegments + 1)
            .Select(i => new Vector2(x + (i % 2 * 2 - 1) * Rng.Cosmetic.Range(10f, 60f), FieldY(0.85f * i / BoltSegments)))
            .ToList();
        return new Node("Bolt") { joints.Zip(joints.Skip(1), Segment) };

        // A beam lies level when unturned while the angle is measured from up, hence the 90
        // degrees. The extra 8 of length makes neighbours overlap at the joints.
        static Node Segment(Vector2 from, Vector2 to) => Beam(Vector2.Distance(from, to) + 8, 52, Palette.Carat)
            .At((from.X + to.X) / 2, (from.Y + to.Y) / 2)
            .Turned(Geometry.AngleFromUp(to - from) + 90);
    }

    private static Node PlusBall()
    {
        var halo = new Node("Halo") { Light("glow", 300, Palette.Mint), Light("ring", 220, Palette.Mint) };
        var pluses = new Node("Pluses")
        {
            new ParticleEmitter("icon_plus", 14, 0.7f)
            {
                StartColor = Palette.Mint,
                Duration = 0.6f,
                Area = new Vector2(110, 10),
                Spread = 40,
                Speed = (160, 320),
                StartSize = (20, 38),
                StartRotation = 0,
            },
        };
        return Effect(new VisualEffect(), 0.9f, t => Spread(halo, t), halo, pluses)
            .With(new SoundPlayer(nameof(SoundManager.EffectType.sound_brick_missileplus)));
    }

    /// <summary>An arrow that winds back inside a closing ring.</summary>
    private static Node Undo()
    {
        var ring = Light("ring", 700, Palette.Blue);
        var arrow = Ui.Icon("icon_undo", x: 0, y: 0, size: 170, Palette.Carat);
        var sign = new Node("Sign") { Ui.Icon("glow", x: 0, y: 0, size: 460, Palette.Night), ring, arrow };
        // CubicOut does most of the movement early: at t = 0.5 it is 0.875, so the ring is already
        // at 0.475 of its size and the arrow has 15 of its 120 degrees left.
        void Pose(float t)
        {
            sign.Faded(Swell(t));
            ring.Scaled(float.Lerp(1, 0.4f, Ease.CubicOut(t)));
            arrow.Turned(-120 * (1 - Ease.CubicOut(t)));
        }

        return Effect(new VisualEffect(), 0.9f, Pose, sign, Sparks(18, 0.9f, Palette.Carat, 1100))
            .With(new SoundPlayer(nameof(SoundManager.EffectType.sound_ball_collect)));
    }
}
