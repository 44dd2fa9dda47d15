/*
 * Checks how taps, drags, fingers and keys reach buttons and the input state. A test shows nodes
 * on the headless host, sends gestures in reference units measured from the centre of the screen,
 * and compares the button names that the clicks have reported. Tests that send raw events step the
 * host themselves before they look.
 */
namespace Sorvane.Tests.Platform;

public class PointerTests : PlatformTest
{
    /// <summary>
    /// Six taps give three reports. A button with InputEnabled off lets the tap through to the one
    /// below it, while one with Interactable off still swallows it. The right click and the button
    /// of scale 0 report nothing.
    /// </summary>
    [Fact]
    public void A_tap_goes_to_the_topmost_button_that_takes_input()
    {
        var raised = Show(ButtonNamed("raised"));
        var (lower, upper) = (Show(ButtonNamed("lower")), Show(ButtonNamed("upper")));
        raised.SortingOrder = 1;
        Host.Tap(0);
        raised.InputEnabled = false;
        Host.Tap(0);
        upper.Interactable = false;
        Host.Tap(0);
        upper.Active = false;
        Host.Tap(0);
        Host.Tap(0, MouseButton.Right);
        lower.Scale = 0;
        Host.Tap(0);

        AssertHeard("raised", "upper", "lower");
    }

    [Fact]
    public void A_press_clicks_only_when_it_ends_on_its_button()
    {
        Show(ButtonNamed("left").At(-100, 0));
        Show(ButtonNamed("right").At(100, 0));

        Host.Drag((-100, 0), (100, 0));
        AssertHeard();

        // The left button spans x from -200 to 0, so this is three units inside its edge.
        Host.Tap((-197, 0));
        AssertHeard("left");
    }

    [Theory]
    [InlineData(18, true)]
    [InlineData(22, false)]
    public void A_button_in_a_list_loses_its_click_at_the_drag_threshold(float travel, bool clicks)
    {
        var button = ButtonNamed("row");
        Show(new ScrollView(Axis.Vertical, new Node { button }.Sized(400, 400)) { Size = 400 });

        // Both travels end on the button, which reaches 100 units up, so only the list can take
        // the click away.
        Host.Drag(0, (0, travel));

        Assert.Equal(clicks ? 1 : 0, Heard.Count);
        Assert.NotEqual(ButtonState.Pressed, button.State);
    }

    [Fact]
    public void What_a_mask_hides_cannot_be_tapped()
    {
        Show(new Node { Size = 100, ClipsChildren = true, Children = [ButtonNamed("masked")] });

        // The button reaches x = 100 but its mask ends at 50, so 80 misses and 40 hits.
        Host.Tap((80, 0));
        Host.Tap((40, 0));

        AssertHeard("masked");
    }

    [Fact]
    public void Two_fingers_press_two_buttons()
    {
        Show(ButtonNamed("left").At(-200, 0));
        Show(ButtonNamed("right").At(200, 0));
        // Finger events carry pixels, unlike Tap and Drag.
        var (left, right) = (App.Screen.ToPixels((-200, 0)), App.Screen.ToPixels((200, 0)));

        Host.Send(new InputEvent.FingerDown(1, left));
        Host.Send(new InputEvent.FingerDown(2, right));
        Host.Send(new InputEvent.FingerUp(2, right));
        Host.Send(new InputEvent.FingerUp(1, left));
        Host.Step();

        AssertHeard("right", "left");
    }

    [Fact]
    public void A_chord_within_one_frame_is_still_seen_held()
    {
        // Both keys are up again before the frame runs, yet that frame must still see them.
        Host.Send(new InputEvent.KeyDown(Key.LeftControl));
        Host.Send(new InputEvent.KeyDown(Key.S));
        Host.Send(new InputEvent.KeyUp(Key.S));
        Host.Send(new InputEvent.KeyUp(Key.LeftControl));

        Host.Step();
        Assert.True(App.Input.WasPressed(Key.S) && App.Input.IsHeld(Key.LeftControl));
        Host.Step();
        Assert.False(App.Input.WasPressed(Key.S) || App.Input.IsHeld(Key.LeftControl));
    }

    Button ButtonNamed(string name) => Listen(new Button { Name = name, Size = 200 });
}
