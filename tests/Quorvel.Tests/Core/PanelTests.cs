/*
 * Checks the message box, and how panels open, close, report their result and leave the stack that
 * the back key works on. Every test drives the interface through the host, by taps, the back key
 * or a scene change, and lets time run so that panels can appear. Callbacks add to the shared
 * results list, whose order and length show who reported and how often. xUnit creates the class
 * anew for each test, so host and list start fresh.
 */
using static Quorvel.MessageBox;

namespace Quorvel.Tests;

public sealed class PanelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<ResultType> results = [];

    [Fact]
    public void The_message_box_stops_game_time_refuses_a_second_message_and_reports_once()
    {
        MessageBox.Instance.Show("First", ButtonType.YesNoCancel, results.Add);
        MessageBox.Instance.Show("Second", ButtonType.Ok, results.Add);
        host.Run(0.5f);
        // The missing OK button shows that the second message, the only one with that layout, did
        // not replace the first.
        Assert.Equal((0, false), (Time.Scale, host.IsShown("Button_OK")));

        var no = host.Reach("Button_No")!.Value;
        // The position is kept, so the second tap lands on the same spot after the box has
        // answered and must not report again.
        host.Tap(no);
        host.Tap(no);

        // None is the refusal of the second message, reported before the first was answered.
        Assert.Equal([ResultType.None, ResultType.No], results);
        Assert.Equal(1, Time.Scale);
    }

    // What the translators give as each language's OK, and one box of three answers.
    [Theory]
    [InlineData("TH", ButtonType.Ok, "ตกลง")]
    [InlineData("KR", ButtonType.Ok, "확인")]
    [InlineData("CN", ButtonType.Ok, "确定")]
    [InlineData("AR", ButtonType.Ok, "حسنًا")]
    [InlineData("ES", ButtonType.Ok, "Aceptar")]
    [InlineData("HI", ButtonType.Ok, "ठीक है")]
    [InlineData("TR", ButtonType.Ok, "Tamam")]
    [InlineData("DE", ButtonType.YesNoCancel, "Ja", "Nein", "Abbrechen")]
    public void The_message_box_answers_in_the_interface_language(string language, ButtonType layout, params string[] captions)
    {
        Localization.Language = language;
        MessageBox.Instance.Show("?", layout, results.Add);
        host.Run(0.5f);

        // The question mark is the message itself; the rest must be exactly the captions, in any
        // order.
        Assert.Equal(captions.Order(), host.Texts.Where(text => text != "?").Order());
    }

    [Fact]
    public void The_message_box_works_in_every_scene()
    {
        // The first round runs in the starting scene, the others in one loaded after the box was
        // already used.
        for (var scene = 0; scene < 3; scene++)
        {
            MessageBox.Instance.Show("Hello", ButtonType.Ok, results.Add);
            host.Tap("Button_OK");
            Scenes.Load("Empty");
            host.Run(0.5f);
        }

        Assert.Equal([ResultType.Ok, ResultType.Ok, ResultType.Ok], results);
    }

    [Fact]
    public void A_missing_template_gives_the_coming_soon_notice()
    {
        Assert.Null(PanelUtility.CreatePanel<Panel>("Panel_Unheard_Of"));
        host.Run(0.5f);

        Assert.Contains(StringManager.Instance.GetString(StringIndex.CommingSoon), host.Texts);
    }

    [Fact]
    public void The_back_key_closes_one_screen_a_press_even_after_one_left_from_the_middle()
    {
        Sheet[] sheets = [Open(), Open(), Open()];
        sheets[1].Close();

        host.PressBack();
        // The middle sheet has left the stack, so the first press closes the third and the next
        // one the first, with no press lost on the closed sheet.
        Assert.Equal([true, false, false], sheets.Select(sheet => sheet.isOpened));
        host.PressBack();
        Assert.Null(host.TopPanel);
        // One report from Close and one from each press.
        Assert.Equal(3, results.Count);
    }

    [Fact]
    public void A_screen_that_is_open_when_its_scene_unloads_reports_and_leaves_the_stack()
    {
        Open();
        Scenes.Load("Empty");
        host.Step();

        // Nobody answered, yet the unloading must report once, so that a waiting caller is not
        // left hanging.
        Assert.Equal([ResultType.Yes], results);
        Assert.Null(host.TopPanel);
    }

    public void Dispose() => host.Dispose();

    private Sheet Open()
    {
        // Builds the sheet in the current scene's interface, so it goes away with that scene.
        var sheet = UIRoot.Current!.Node.Add(Ui.Modal()).Add(new Sheet());
        sheet.Open();
        sheet.SetCallback(results.Add);
        return sheet;
    }

    private sealed class Sheet : ReportingPanel;
}
