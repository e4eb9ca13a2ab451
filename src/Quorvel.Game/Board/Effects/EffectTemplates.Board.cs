/*
 * Builds the effects of blasts, passes, the start of play and the clear screen. Each builder makes
 * a small tree of lights, sparks or icons and hands it to Effect with a length in seconds and a
 * pose function. The pose gets the time t as a fraction from 0 to 1 and sets scale, place and fade
 * from it alone. Beam and FieldY also serve the thunder's bolts.
 */
namespace Quorvel;

public static partial class EffectTemplates
{
    private const string BlastSound = "bomb";

    /// <summary>
    /// The beam is laid out level and its parent is turned, so one builder serves any direction.
    /// Collapse scales the beam inside that parent, and so thins it across its own length at any
    /// angle.
    /// </summary>
    private static Node LineBlast(float length, float degrees)
    {
        var beam = Beam(length, BoardGeometry.Cell * 1.6f, Palette.Ember);
        var line = new Node("Line") { beam, Sparks(22, 0.45f, Palette.Ember, 260, new Vector2(length, 20)) }.Turned(degrees);
        return Effect(new NonVisualEffect_Effect_Item(), 0.45f, t => Collapse(beam, t), line).With(new SoundPlayer(BlastSound));
    }

    private static Node SurroundBlast()
    {
        // The ring measures 3.6 cells, the ember glow 1.3 times that (4.68) and the white core 0.7
        // times (2.52).
        const float Reach = BoardGeometry.Cell * 3.6f;
        var fire = new Node("Fire")
        {
            Light("glow", Reach * 1.3f, Palette.Ember),
            Light("glow", Reach * 0.7f, Color.White),
            Light("ring", Reach, Palette.Brass),
        };
        return Effect(new NonVisualEffect_Effect_Item(), 0.45f, t => Spread(fire, t), fire, Sparks(20, 0.45f, Palette.Ember, 900))
            .With(new SoundPlayer(BlastSound));
    }

    private static Node ContinueBlast()
    {
        var beam = Beam(FieldWidth, BoardGeometry.Cell * 2, Palette.Carat);
        var sparks = Sparks(30, 0.6f, Palette.Carat, 320, new Vector2(FieldWidth, BoardGeometry.Cell));
        return Effect(new NonVisualEffect(), 0.6f, t => Collapse(beam, t), beam, sparks).With(new SoundPlayer(BlastSound));
    }

    /// <summary>A line of light that runs down the field ahead of the bricks.</summary>
    private static Node PlayStart()
    {
        var beam = Light("beam", FieldWidth, 70, Palette.Blue);
        // The beam starts at the field's ceiling at t = 0 and is a full field height lower at t =
        // 1.
        void Pose(float t) => beam.At(0, FieldY(Ease.SineInOut(t))).Faded(Ease.Arch(t) * 0.8f);
        return Effect(new NonVisualEffect(), 0.8f, Pose, beam).With(new SoundPlayer("stage_start"));
    }

    /// <summary>Light that gathers on the launcher, which gains balls by a pass.</summary>
    private static Node PassBalls()
    {
        var ring = Light("ring", 260, Palette.Brass);
        var glow = Light("glow", 200, Palette.Brass);
        void Pose(float t)
        {
            // The ring closes in the first half of the effect, 0.7 seconds, growing clearer as it
            // shrinks. At t = 0.25 drawnIn is 0.5, which gives a scale of 0.75 and half opacity.
            var drawnIn = Ease.Phase(t, 0, 0.5f);
            ring.Scaled(1 - Ease.QuadIn(drawnIn)).Faded(drawnIn);
            glow.Faded(Ease.Arch(t));
        }

        return Effect(new BrickMissilePlusManager(), 1.4f, Pose, glow, ring, Sparks(14, 1, Palette.Brass, 500));
    }

    /// <summary>A banner, with arrows that sweep down the field behind it.</summary>
    private static Node Pass()
    {
        // Range takes a start and a count, so the columns are -1, 0 and 1 and the rows 0 and 1:
        // six arrows, centred across the field.
        var arrows = new Node("Arrows")
        {
            from column in Enumerable.Range(-1, 3)
            from row in Enumerable.Range(0, 2)
            select Light("icon_chevron_down", 130, Palette.Carat).At(column * 220, row * 60),
        };
        var banner = Ui.Plaque("brickpass_banner", y: -200, width: 440, widest: 640);
        void Pose(float t)
        {
            arrows.At(0, FieldY(float.Lerp(0.2f, 0.9f, t))).Faded(Ease.Arch(t) * 0.5f);
            // The banner reaches full size within the first fifth, 0.3 seconds, and BackOut
            // carries it slightly past that size on the way.
            banner.Scaled(float.Lerp(0.7f, 1, Ease.BackOut(Ease.Phase(t, 0, 0.2f)))).Faded(Swell(t));
        }

        return Effect(new BrickMissilePlusManager(), 1.5f, Pose, arrows, banner);
    }

    /// <summary>The burst behind a star of the clear screen.</summary>
    private static Node Star()
    {
        var burst = new Node("Burst") { Light("glow", 340, Palette.Brass), Light("ring", 280, Palette.Brass) };
        return Effect(new VisualEffect(), 0.5f, t => Spread(burst, t), burst, Sparks(16, 0.8f, Palette.Brass, 800));
    }

    /// <summary>
    /// The white core is half as thick and added second, over the coloured light.
    /// </summary>
    private static Node Beam(float length, float thickness, Color color) =>
        new("Beam") { Light("beam", length, thickness, color), Light("beam", length, thickness / 2, Color.White) };

    /// <summary>
    /// Only the thickness shrinks, to a fifth at the end, when the fade has reached nothing. At t =
    /// 0.5 the thickness is 0.8 and the opacity 0.75.
    /// </summary>
    private static void Collapse(Node beam, float t) => beam.Scaled(1, 1 - Ease.QuadIn(t) * 0.8f).Faded(1 - Ease.QuadIn(t));

    /// <summary>The height on the screen of a point that lies a part of the way down the field.</summary>
    private static float FieldY(float down) => BoardGeometry.Origin.Y + BoardGeometry.Ceiling - FieldHeight * down;
}
