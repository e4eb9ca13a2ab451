/*
 * Drives bare widgets through a headless host: a test hangs nodes under the root, sends touches,
 * wheel turns or keys, and checks how the widgets react. The areas built here add their name to
 * one list when clicked, so the list also shows the order of the clicks. The root comes from the
 * current host, which must exist before nodes are added.
 */
namespace Quorvel.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> clicks = [];

    private static Node Root => UIRoot.Current!.Node;

    [Fact]
    public void A_touch_goes_to_the_front_area_by_depth_and_clip_and_clicks_only_where_it_began()
    {
        // The three areas overlap. At x = -20 the one on layer 1 wins; at x = 20 its clip, which
        // ends at x = 0, shuts it out and the later sibling gets the touch.
        Root.Add([
            Area("deep").With(new Layer(1) { Clip = new Rect(new(-50, -50), new(0, 50)) }),
            Area("first"),
            Area("second"),
        ]);

        host.Tap(new Vector2(-20, 0));
        host.Tap(new Vector2(20, 0));
        // Released outside the area it began on, so it must not add another "second".
        host.Drag(new Vector2(20, 0), new Vector2(200, 0));
        Root.Find<TouchArea>("second").Enabled = false;
        host.Tap(new Vector2(20, 0));

        Assert.Equal(["deep", "second", "first"], clicks);
    }

    [Fact]
    public void A_click_within_one_frame_is_still_seen_as_held_for_a_step()
    {
        host.Runtime.Input.Post(new InputEvent.PointerDown(default));
        host.Send(new InputEvent.PointerUp(default));
        Assert.NotNull(Input.Touch);

        host.Step();
        Assert.Null(Input.Touch);
    }

    [Fact]
    public void A_recycled_list_shows_the_right_rows_wherever_it_is_scrolled_and_a_drag_is_no_click()
    {
        var list = new UIWrapContent(100);
        var content = new Node("Rows") { list, Enumerable.Range(0, 7).Select(_ => Area("row").With(new Row())) };
        var view = Root.Add(ScrollView.Create("View", 200, 450, content)).Get<ScrollView>();
        // Seven rows stand in for 2014 indices, which works because a window of 450 touches at
        // most six rows of 100.
        list.SetRange(-2000, 13);

        host.Drag(new Vector2(0, 150), new Vector2(0, -150), steps: 4);
        var released = view.Offset;
        host.Run(3);
        Assert.True(view.Offset < released - 100, "A flick coasts on.");
        AssertRowsUnderThePointer();

        host.Wheel(default, 1e5f);
        host.Run(3);
        Assert.Equal(-2000, list.MemNowIndex);
        AssertRowsUnderThePointer();

        host.Drag(new Vector2(0, 150), new Vector2(0, -150));
        host.Run(3);
        Assert.Equal(view.MinOffset, view.Offset);
        Assert.Empty(clicks);

        // Row i is centred at Offset - 100 * i: at offset 0, y = -220 gives 2.2 and must hit row
        // 2.
        void AssertRowsUnderThePointer() => Assert.All(Enumerable.Range(-4, 9).Select(step => step * 55f), y =>
            Assert.Equal(
                (int)MathF.Round((view.Offset - y) / 100), host.Runtime.Input.AreaAt(new(0, y))!.Node.Get<Row>().MemIndex));
    }

    [Fact]
    public void A_text_field_edits_whole_characters_and_keeps_a_composition_out_of_its_value()
    {
        var field = Root.Add(Ui.Field("Field", x: 0, y: 0, width: 300, height: 80, maxLength: 5)).Get<TextInput>();
        host.Type("lost");
        host.Tap("Field");
        host.Type("a😀b");
        // The emoji is two UTF-16 units, so a backspace that removed one char would leave half of
        // it behind.
        Array.ForEach([Key.Left, Key.Backspace], key => host.Send(new InputEvent.KeyDown(key)));
        host.Send(new InputEvent.TextComposing("ㅎ"));
        Assert.Equal(("ab", "aㅎ|b"), (field.Value, host.Texts.Single()));

        // The line break is dropped and the fifth character fills the field, which leaves no room
        // for the last one typed.
        host.Type("한\n국어다");
        Assert.Equal("a한국어b", field.Value);
    }

    public void Dispose() => host.Dispose();

    private Node Area(string name) => new(name) { new TouchArea(100, 100) { OnClick = () => clicks.Add(name) } };

    private sealed class Row : IScrollBar;
}
