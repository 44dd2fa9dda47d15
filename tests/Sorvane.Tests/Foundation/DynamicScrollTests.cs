/*
 * Checks a recycling scroll list: how items fill lines, how a few views serve many items, how a
 * drag snaps and where a jump to an index lands. A test shows a list, hands it data through
 * SetScroll, moves it, then reads offsets and views back. Items measure 300 by 200 and each datum
 * equals its index, so expected places can be worked out by hand.
 */
using Sorvane.Foundation.Scrolling;
using Sorvane.Tests.Platform;

namespace Sorvane.Tests.Foundation;

public class DynamicScrollTests : PlatformTest
{
    readonly Template<DynamicScrollItem<int>> item = new(() => new DynamicScrollItem<int> { Size = (300, 200) });
    readonly Template<Node> extra = new(() => new Node());

    /// <summary>
    /// Ten items and the end view need 11 places: 4 lines at three in a line, 6 lines at two. A
    /// width of 900 equals three items exactly, yet yields two.
    /// </summary>
    [Theory]
    [InlineData(1000, 3, 4)]
    [InlineData(900, 2, 6)]
    public void The_width_decides_the_items_in_a_line_and_the_end_view_takes_a_place(float width, int inLine, int lines)
    {
        var list = Show(new DynamicScroll<int>(Axis.Vertical) { Size = (width, 500), setAutoItemCount = true });

        list.SetScroll(Numbers(10), item, lastItem: extra);

        Assert.Equal((inLine, lines * 200), (list.itemCountInLine, list.Content.Height));
    }

    [Fact]
    public void Scrolling_to_the_end_and_back_fills_the_viewport_with_the_same_few_views()
    {
        var list = Show(new DynamicScroll<int>(Axis.Vertical) { Size = (600, 500), itemCountInLine = 2 });
        list.SetScroll(Numbers(100), item);
        var views = list.Content.Children.ToHashSet();
        // A 500 high viewport touches at most four lines of 200, hence 4 × 2 views.
        Assert.Equal(8, views.Count);

        foreach (var offset in (int[])[130, 420, 5050, 9500, 9310, 2010, 0])
        {
            list.ScrollTo(offset);
            Host.Step();
            // The argument counts places among the live views, not data, so 0 to 7 works at any
            // offset.
            var shown = Enumerable.Range(0, 8).Select(i => list.GetScrollItemByIndex(i)!).ToList();
            Assert.Equal(Enumerable.Range(shown[0].index, 8), shown.Select(view => view.data));
            Assert.True(shown[0].WorldBounds.Max.Y >= 250 && shown[^1].WorldBounds.Min.Y <= -250);
        }
        Assert.True(views.SetEquals(list.Content.Children));

        list.Clear();
        Assert.Empty(list.Content.Children);
    }

    [Fact]
    public void A_slow_drag_snaps_the_nearest_item_to_the_centre_at_full_size()
    {
        var list = Show(new DynamicScroll<int>(Axis.Horizontal)
        {
            Size = (1000, 200),
            paddingRatio = new Insets(Left: 0.5f, Right: 0.5f),
            snapItemToCenter = true,
            shrinkItemOutFocus = true,
            minShrinkSize = 0.5f,
        });
        list.SetScroll(Numbers(20), item);

        Host.Drag((400, 0), (-160, 0), frames: 40, restFrames: 20);
        Host.Advance(1);

        var views = list.FindAll<DynamicScrollItem<int>>().ToDictionary(view => view.index);
        Assert.Equal(2, list.GetSelectedItem());
        AssertNear(0, views[2].WorldPosition);
        // The neighbour is 300 from the centre, and a linear shrink over the half width of 500
        // gives 1 - 0.5 × 300 / 500 = 0.7.
        AssertNear((1, 0.7f), (views[2].Scale.X, views[3].Scale.X), within: 0.01f);
    }

    /// <summary>
    /// Item 10 is in place 11 and starts at 20 + 11 × 200 = 2220; First keeps the top padding in
    /// view, hence 2200. Index 20 is the end view, cut to 4460 - 500 = 3960, and 21 leaves the list
    /// unmoved.
    /// </summary>
    [Theory]
    [InlineData(10, MoveScrollIndexType.First, 2200)]
    [InlineData(10, MoveScrollIndexType.Center, 2070)]
    [InlineData(10, MoveScrollIndexType.Last, 1960)]
    [InlineData(20, MoveScrollIndexType.Center, 3960)]
    [InlineData(21, MoveScrollIndexType.Center, 0)]
    public void Moving_to_an_index_counts_the_extra_views_and_stays_within_the_content(int index, MoveScrollIndexType type, float offset)
    {
        var list = Show(new DynamicScroll<int>(Axis.Vertical) { Size = (300, 500), padding = new Insets(Top: 20, Bottom: 40) });
        list.SetScroll(Numbers(20), item, lastItem: extra, firstItem: extra);

        list.MoveScrollByIndex(index, isAnimation: false, 0, type);

        Assert.Equal(offset, list.Offset);
    }

    static List<int> Numbers(int count) => [.. Enumerable.Range(0, count)];
}
