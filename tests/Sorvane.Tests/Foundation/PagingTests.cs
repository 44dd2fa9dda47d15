/*
 * Checks a horizontal pager of five pages whose middle page is a vertical list, so both compete
 * for a drag. The constructor puts the pager on page 2, and its three move events write into
 * Heard, which AssertHeard compares and empties. Pages are 1000 wide, so a page's offset is its
 * index times 1000.
 */
using Sorvane.Foundation.Scrolling;
using Sorvane.Tests.Platform;

namespace Sorvane.Tests.Foundation;

public class PagingTests : PlatformTest
{
    readonly ScrollRectEx list = new(Axis.Vertical, new Node { Size = (1000, 3000) }) { Size = 1000 };
    readonly MoveScrollRect pager;

    public PagingTests()
    {
        pager = Show(new MoveScrollRect(Axis.Horizontal, new Row { Page(), Page(), list, Page(), Page() }) { Size = 1000 });
        pager.SetImmediateSelect(2);
        // A jump reports its end on the next frame; stepping before the events are set keeps that
        // report out of Heard.
        Host.Step();
        pager.SetMoveEvent(() => Heard.Add("drag"), page => Heard.Add($"start {page}"), page => Heard.Add($"end {page}"));

        static Node Page() => new() { Size = 1000 };
    }

    /// <summary>
    /// Moving right leads to the lower page. A quick 48 turns it, a slow 150 does too, but a slow
    /// 60 springs back to page 2 and still reports start and end.
    /// </summary>
    [Theory]
    [InlineData(48, 2, 0, 1)]
    [InlineData(-48, 2, 0, 3)]
    [InlineData(-150, 30, 10, 3)]
    [InlineData(150, 30, 10, 1)]
    [InlineData(-60, 30, 10, 2)]
    public void A_flick_or_a_long_drag_across_a_list_turns_the_page(float travel, int frames, int restFrames, int page)
    {
        Host.Drag(0, (travel, travel / 10), frames, restFrames);
        Host.Advance(1);

        AssertHeard("drag", $"start {page}", $"end {page}");
        Assert.Equal((page * 1000, 0), (pager.Offset, list.Offset));
    }

    [Fact]
    public void A_drag_along_the_list_leaves_the_page()
    {
        Host.Drag(0, (100, 300));

        AssertHeard();
        Assert.Equal(2000, pager.Offset);
        Assert.True(list.Offset > 200);
    }

    [Fact]
    public void A_swipe_ends_on_a_page_even_when_the_list_under_it_was_hidden()
    {
        Host.Send(new InputEvent.FingerDown(1, App.Screen.ToPixels(0)));
        Host.Send(new InputEvent.FingerMove(1, App.Screen.ToPixels((100, 0))));
        Host.Step();

        // The finger went down on the list, so its release arrives when the view under it is no
        // longer active.
        list.Active = false;
        Host.Send(new InputEvent.FingerUp(1, App.Screen.ToPixels((100, 0))));
        Host.Advance(1);

        AssertHeard("drag", "start 1", "end 1");
    }

    [Fact]
    public void A_cut_slide_never_ends_and_a_jump_never_starts()
    {
        // Targets are held within the pages: -1 becomes 0 and 7 becomes 4. The second call cuts
        // the first slide, so "end 0" is never heard.
        pager.MoveScroll(-1);
        Host.Advance(0.3f);
        pager.MoveScroll(7);
        Host.Advance(1);
        AssertHeard("start 0", "start 4", "end 4");

        pager.SetImmediateSelect(1);
        AssertHeard();
        Host.Step();
        AssertHeard("end 1");
    }

    [Fact]
    public void The_page_stays_in_place_when_the_pages_change_their_width()
    {
        // Page 2 now begins at 2400 rather than 2000, so the offset has to follow for the list to
        // stay centred.
        foreach (var page in pager.Content.Children.Append(pager))
            page.Width = 1200;
        Host.Step();

        Assert.Equal(0, list.WorldPosition.X);
    }
}
