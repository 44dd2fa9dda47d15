/*
 * Checks layout containers and input widgets through what a player would do: tap, drag, type and
 * scroll. A test shows a widget at the centre of the screen, drives it through the host and reads
 * its public state, or the reports of its events. Many of the expected numbers follow from the
 * sizes the test sets, so changing a size means working them out again.
 */
namespace Sorvane.Tests.Platform;

public class WidgetTests : PlatformTest
{
    static readonly BoxStyle box = new(Color.White);
    static readonly TextStyle text = new(40, Color.Black);

    [Fact]
    public void Stacks_and_grids_place_their_active_children()
    {
        Node[] items = [new() { Size = 100 }, new() { Size = 100 }, new() { Size = (200, 50) }];
        var row = Show(new Row(spacing: 20) { Children = items });
        // The row is 100 + 20 + 100 + 20 + 200 = 440 wide and centred, so it starts at -220 and
        // the first item's centre is at -170.
        Assert.Equal([-170, -50, 120], items.Select(item => item.WorldPosition.X));

        items[1].Active = false;
        Host.Step();
        // The hidden item gives up its gap as well: 100 + 20 + 200 = 320.
        Assert.Equal(new Vec2(320, 100), row.Size);

        items[1].Active = true;
        // The same nodes move from the row to the grid. Two columns leave the third item alone in
        // the last row, centred at x = 0.
        Show(new Grid(columns: 2, cell: 100) { CentersLastRow = true, Children = items });
        Assert.Equal([(-50, 50), (50, 50), (0, -50)], items.Select(item => item.WorldPosition));
    }

    [Fact]
    public void A_toggle_group_keeps_exactly_one_on()
    {
        var group = new ToggleGroup();
        var first = Show(new Toggle { Size = 100, Group = group, IsOn = true });
        var second = Show(new Toggle { Size = 100, X = 200, Group = group });

        Host.Tap(second.WorldPosition);
        // The second tap on a toggle that is already on must not turn it off, or the group would
        // have none.
        Host.Tap(second.WorldPosition);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_slider_follows_the_pointer_as_far_as_its_ends()
    {
        var slider = Show(new Slider(box, box) { Size = (400, 40), CatchesPointer = true });

        // The slider spans x from -200 to 200, so 100 is (100 + 200) / 400 = 0.75 of the way and
        // fills 300 units.
        Host.Tap((100, 0));
        Assert.Equal((0.75f, 300), (slider.Value, slider.Fill.Width));

        Host.Drag(0, (-400, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_dropdown_takes_a_choice_and_closes_on_a_tap_outside()
    {
        var dropdown = Show(new Dropdown(box, text, new Node()) { Size = (300, 80), Options = ["one", "two", "three"] });
        dropdown.Changed += index => Heard.Add(dropdown.Options[index]);

        Host.Tap(0);
        // Three box heights below the centre of the box lies the third option.
        Host.Tap((0, -240));
        // Opens the list again, so that the tap outside has something to close. Closing this way
        // must not report a choice.
        Host.Tap(0);
        Assert.True(dropdown.IsOpen);
        Host.Tap((400, 800));

        AssertHeard("three");
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void A_text_field_types_selects_pastes_and_keeps_its_limit()
    {
        var field = Show(new TextField(box, text) { Size = (600, 80), MaxLength = 8, Text = "old" });
        field.EditEnded += Heard.Add;

        Host.Tap(0);
        // Typing replaces the old text. Then c is selected and cut, and pasted in front of ab,
        // which leaves the caret behind the c.
        Host.Type("abc");
        Host.Press(Key.LeftShift, Key.LeftArrow);
        Host.Press(Key.LeftControl, Key.X);
        Host.Press(Key.Home);
        Host.Press(Key.LeftControl, Key.V);
        Assert.Equal("cab", field.Text);

        // Three of the eight places are taken, so five characters fit. The line break is dropped
        // and takes no place, which gives c, 12345, ab.
        App.Device.Clipboard = "12\n3456789";
        Host.Press(Key.LeftControl, Key.V);
        Host.Press(Key.Return);
        // Editing has ended, so this must not lead to a second report.
        Host.Type("lost");
        AssertHeard("c12345ab");
    }

    [Fact]
    public void A_text_field_takes_composed_text_once_and_deletes_whole_characters()
    {
        var field = Show(new TextField(box, text) { Size = (600, 80) });
        Host.Tap(0);

        // Text still being composed is not part of Text until it is typed for good.
        Host.Send(new InputEvent.Composition("하"));
        Host.Press(Key.Backspace);
        Assert.Equal("", field.Text);

        // The e and its combining accent are two chars but one character to the reader, so a
        // single Backspace removes both.
        Host.Type("한e\u0301");
        Host.Press(Key.Backspace);
        Assert.Equal("한", field.Text);
    }

    [Fact]
    public void Escape_first_leaves_a_text_field_and_only_then_is_the_back_key()
    {
        var field = Show(new TextField(box, text) { Size = (600, 80) });
        Host.Tap(0);

        // The elements are evaluated from left to right, so the first pair belongs to the first
        // press.
        Assert.Equal([(false, false), (false, true)], [PressEscape(), PressEscape()]);

        (bool HasFocus, bool IsBack) PressEscape()
        {
            Host.Send(new InputEvent.KeyDown(Key.Escape));
            Host.Step();
            // Read before the key goes up and another frame runs, because a press counts for its
            // own frame only.
            var seen = (field.HasFocus, App.Input.WasBackPressed);
            Host.Send(new InputEvent.KeyUp(Key.Escape));
            return seen;
        }
    }

    [Fact]
    public void A_scroll_view_coasts_after_a_flick_springs_back_and_follows_the_wheel()
    {
        var view = Show(new ScrollView(Axis.Vertical, new Node { Size = (400, 5000) }) { Size = (400, 1000) });

        Host.Drag((0, -200), (0, 200));
        Host.Advance(4);
        // The drag itself covers 400 units, so an offset of 600 or more proves that the view
        // coasted on.
        Assert.InRange(view.Offset, 600, view.MaxOffset);

        view.ScrollTo(0);
        Host.Drag((0, 200), (0, -200));
        // Pulled 400 units past the start, the view gives way by less than that, and then springs
        // back to exactly 0.
        Assert.InRange(view.Offset, -300, -20);
        Host.Advance(2);
        Assert.Equal(0, view.Offset);

        Host.Scroll(0, notches: -100);
        Host.Advance(2);
        // The content is 5000 high and the view 1000, so the wheel stops at 4000.
        Assert.Equal(4000, view.Offset, 0.01);
    }

    [Fact]
    public void A_long_list_reuses_a_few_rows_of_each_template()
    {
        var list = Show(new ListView { Size = (400, 500) });
        list.AddTemplate("head", () => new Label(text) { Name = "head", Size = (400, 50) });
        list.AddTemplate("row", () => new Label(text) { Name = "row", Size = (400, 100) });
        // Each tenth row is a head. The text includes the name given by the template, so it shows
        // which template a reused row came from.
        list.SetItems<Label>(1000, (row, index) => row.Text = $"{row.Name} {index}", index => index % 10 == 0 ? "head" : "row");

        for (var index = 0; index <= 900; index += 3)
            list.MoveToItem(index);

        Assert.Equal(["head 900", "row 901"], new[] { list.GetRow(900), list.GetRow(901) }.Select(row => ((Label)row!).Text));
        Assert.Equal(list.WorldBounds.Max.Y, list.GetRow(900)!.WorldBounds.Max.Y);
        // The head (50) and four rows (400) fill 450 of the 500 units and a fifth row shows in
        // part, so six are needed; up to three more may be kept.
        Assert.InRange(list.Content.Children.Count, 6, 9);

        list.SetItems<Label>(2, (_, _) => { });
        // A shorter list must not keep the old offset, which would lie far beyond its end.
        Assert.Equal((0, 2), (list.Offset, list.FindAll<Label>().Count));
    }
}
