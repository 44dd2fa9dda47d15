/*
 * Drives shared UI widgets through simulated input and checks what they report and show. Two tests
 * build a widget, put it on screen with Show, act on it and advance the host's clock until its
 * motion has ended. The zoom test shares one ZoomPanel between two pinches, so the second starts
 * from the scale that the first left.
 */
using Sorvane.Foundation.Widgets;
using Sorvane.Tests.Platform;

namespace Sorvane.Tests.Foundation;

public class SharedWidgetTests : PlatformTest
{
    [Fact]
    public void A_tab_group_reports_every_press_and_slides_its_mark_to_the_tab_that_is_on()
    {
        var tabs = Enumerable.Range(0, 3).Select(_ => new RadioButton { Size = 200, onGraphic = new(), offGraphic = new() }).ToList();
        var group = new RadioGroup { startIndex = 1, selectMark = new Node(), Children = [new Row { Children = tabs }] };
        group.OnButtonEvent += index => Heard.Add($"{index}");
        Show(group);

        // The right tab is tapped twice and reports twice. The four entries are the start index,
        // the two taps and the direct click; SetSelectState(0) adds no "0", though the first tab
        // ends up on.
        Host.Tap((200, 0));
        Host.Tap((200, 0));
        group.OnClickRadioButton(3);
        group.SetSelectState(0);
        Host.Advance(0.5f);

        AssertHeard("1", "2", "2", "2");
        Assert.Equal([(true, false), (false, true), (false, true)], tabs.Select(tab => (tab.onGraphic!.Active, tab.offGraphic!.Active)));
        Assert.Equal(-200, group.selectMark.WorldPosition.X);
    }

    [Fact]
    public void A_tinting_button_gives_its_graphics_their_own_colours_back()
    {
        var (own, face) = (new Color(1, 0.5f, 0), new Picture());
        face.Color = own;
        var button = Show(new MultiImageButton { DisabledColor = Color.Gray, Children = [new Node { face }] });

        button.Interactable = false;
        Host.Advance(0.2f);
        // The tint multiplies channel by channel: (1, 0.5, 0) times half grey gives (0.5, 0.25,
        // 0).
        Assert.Equal(new Color(0.5f, 0.25f, 0), face.Color);

        button.Interactable = true;
        Host.Advance(0.2f);
        Assert.Equal(own, face.Color);
    }

    [Fact]
    public void Two_fingers_zoom_and_pan_within_the_view_and_a_new_touch_does_not_jump()
    {
        var content = new Node { Size = 1000 };
        Show(new ZoomPanel(content) { Size = 1000 });

        Pinch(fromGap: 100, toGap: 200, center: 0, centerTravel: 0);
        AssertNear(2, content.Scale, within: 0.01f);

        // At scale 2 the content is 2000 wide in a view of 1000, so it can move (2000 - 1000) / 2
        // = 500 from the middle. The 800 that the fingers travel is cut to that.
        Pinch(fromGap: 50, toGap: 50, center: -400, centerTravel: 800);
        AssertNear(2, content.Scale, within: 0.01f);
        AssertNear((500, 0), content.Position);
    }

    void Pinch(float fromGap, float toGap, float center, float centerTravel)
    {
        // Step -1 lies one step before the start: for a gap from 100 to 200 the fingers land at
        // 90, and the first move goes to 100.
        Both(-1, (id, pixel) => new InputEvent.FingerDown(id, pixel));
        for (var step = 0; step <= 10; step++)
            Both(step, (id, pixel) => new InputEvent.FingerMove(id, pixel));
        Both(10, (id, pixel) => new InputEvent.FingerUp(id, pixel));
        Host.Advance(1.5f);

        void Both(int step, Func<long, Vec2, InputEvent> make)
        {
            // The gap is measured from the centre to one finger, so the fingers are two gaps
            // apart.
            var (x, gap) = (center + centerTravel * step / 10, float.Lerp(fromGap, toGap, step / 10f));
            Host.Send(make(1, App.Screen.ToPixels((x, gap))));
            Host.Send(make(2, App.Screen.ToPixels((x, -gap))));
            Host.Step();
        }
    }
}
