/*
 * Lays out the start screen and draws its opening clip. The constructor mounts the nodes, with the
 * cover and the terms box hidden until Run shows them, and gives Pose to a clip player that starts
 * by itself. Run freezes that clip at HoldAtSeconds and later releases it. Pose keeps no state and
 * derives each position from the clip's progress.
 */
namespace Quorvel;

public sealed partial class StartManager
{
    /// <summary>A quarter of a second beyond the hold: what plays after the loading is time that the player only waits.</summary>
    private const float ClipSeconds = 0.75f;
    private const float GemPitch = 56;
    private const float GemRowY = -110;

    /// <summary>Plays the logo's clip.</summary>
    private readonly ClipPlayer m_CI_ani;
    /// <summary>
    /// Its fade takes 0.4 seconds, 0.8 of CoverSeconds, so it is complete before Run goes on.
    /// </summary>
    private readonly Node endcover;
    private readonly Node m_termsObj;
    private readonly Node logo;
    private readonly Node pearl;
    private readonly Node[] gems;

    public StartManager()
    {
        gems =
            [.. Enumerable.Range(0, Palette.Tiers.Count)
                .Select(tier => Ui.Icon($"brick_{tier + 1}", x: GemX(tier), y: GemRowY, size: 44))];
        Mount(new Node(nameof(StartManager))
        {
            Ui.Backdrop("backdrop_plain"),
            Ui.Backdrop().With(Ui.FadeIn()),
            new Node("Logo", 0, 90) { Ui.LanguageArt("logo",
                ending => [Ui.Image("Art", "logo" + ending, x: 0, y: 0, width: 572, height: 161)]) }
                .As(out logo),
            gems,
            Ui.Icon("pearl_0", x: 0, y: 0, size: 32).As(out pearl),
            new SoundPlayer("logo"),
            new ClipPlayer(new Clip("start_sound", ClipSeconds, Pose)) { AutoPlay = true }.As(out m_CI_ani),
            Ui.Image("endcover", "white", x: 0, y: 0, width: UIRoot.LayoutSize.X, height: UIRoot.LayoutSize.Y, Palette.Night)
                .With(new AlphaTween(0, 1, CoverSeconds * 0.8f)).Faded(0).Hidden().As(out endcover),
            new TermsBox(AcceptTerms).Node.Hidden().As(out m_termsObj),
        });
    }

    /// <summary>
    /// Centres the row: five gems would stand at -112, -56, 0, 56 and 112. The place may lie
    /// outside the row, as the pearl travels from one pitch before the first gem to one pitch after
    /// the last.
    /// </summary>
    private static float GemX(float place) => (place - (Palette.Tiers.Count - 1) / 2f) * GemPitch;

    /// <summary>The logo and a row of gems spring in before the hold; after it, a pearl skips along and lights them.</summary>
    private void Pose(float t)
    {
        var entrance = Ease.Phase(t * ClipSeconds, 0, HoldAtSeconds);
        logo.Scaled(float.Lerp(0.7f, 1, Ease.BackOut(entrance))).Faded(Ease.CubicOut(entrance));

        var place = float.Lerp(-1, gems.Length, Ease.Phase(t * ClipSeconds, HoldAtSeconds + 0.05f, ClipSeconds));
        // The cosine is 0 at even places and 1 or -1 at odd ones, so the pearl touches down at
        // gems 0, 2 and 4 and flies 30 units higher over 1 and 3.
        pearl.At(GemX(place), GemRowY + 38 + 30 * MathF.Abs(float.CosPi((place + 1) / 2)))
            .Faded(Ease.Phase(place, -1, 0) - Ease.Phase(place, gems.Length - 1, gems.Length));
        foreach (var (i, gem) in gems.Index())
        {
            // Each gem starts 0.06 after its left neighbour. The eighth ends at exactly 1, the
            // moment of the hold; a ninth would still be moving when the clip freezes.
            var risen = Ease.BackOut(Ease.Phase(entrance, 0.2f + i * 0.06f, 0.58f + i * 0.06f));
            var struck = Ease.Phase(place, i - 0.3f, i + 1.7f);
            gem.Scaled(risen + 0.25f * Ease.Arch(struck)).Faded(float.Lerp(0.4f, 1, Ease.CubicOut(struck)));
        }
    }
}
