/*
 * Checks how the interface adapts to the device: room for a notch, canvas scaling and the drag
 * threshold. Device values are set before the component under test is shown, except for the
 * canvas, which must follow later changes.
 */
using Sorvane.Foundation.Fitting;
using Sorvane.Tests.Platform;

namespace Sorvane.Tests.Foundation;

public class FittingTests : PlatformTest
{
    /// <summary>
    /// The 40 pixel notch counts as 80 units here; MoveBottom keeps the height of 1920 and shifts
    /// both edges by 20.
    /// </summary>
    [Theory]
    [InlineData(SupportNotchType.ReduceTop, -960, 880)]
    [InlineData(SupportNotchType.IncreaseBottom, -1040, 960)]
    [InlineData(SupportNotchType.MoveBottom, -940, 980)]
    public void A_panel_makes_room_for_the_notch(SupportNotchType type, float bottom, float top)
    {
        App.Device.NotchPixels = 40;

        var panel = Show(new Node { Anchor = Anchor.Fill, Pivot = 0.25f, Components = [new NotchScreenPanel(type)] });

        Assert.Equal((bottom, top), (panel.WorldBounds.Min.Y, panel.WorldBounds.Max.Y));
    }

    [Fact]
    public void A_canvas_follows_the_reference_resolution()
    {
        var scaler = new DynamicCanvasScaler();
        Show(new Node { Anchor = Anchor.Fill, Components = [scaler] });

        App.Device.SetWindowSize(1280, 720);
        UIManager.Instance.SetResolution(1920, 1080);

        AssertNear((960, 1080), scaler.ScreenToCansvasPos((640, 720)));
    }

    [Fact]
    public void The_drag_threshold_is_half_a_centimetre()
    {
        App.Device.DotsPerInch = 440;

        Show(new Node { new DragSensitive() });

        // 440 / 2.54 / 2 is 86.6, cut to 86.
        Assert.Equal(86, App.Input.DragThreshold);
    }
}
