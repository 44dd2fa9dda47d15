/*
 * Runs the screen without a window and checks when it draws and which pixels come out. Tests put
 * nodes on the screen with Show, then either count drawings through FramesDrawn, which steps the
 * host and draws only on request, or read colours through ColorsAt, which draws one frame and
 * samples it. Positions are in screen units with the origin in the middle and Y pointing up, so
 * expected colours follow from the sizes by plain arithmetic. The label tests compare measured
 * sizes instead of pixels.
 */
using SkiaSharp;

namespace Sorvane.Tests.Platform;

public class DrawingTests : PlatformTest
{
    static readonly TextStyle text = new(60, Color.White);
    static readonly Color red = new(1, 0, 0), blue = new(0, 0, 1);

    [Fact]
    public void A_still_screen_is_not_drawn_again_and_a_changed_one_is()
    {
        // The five nodes are kinds that could each ask for needless drawing: text, a picture, a
        // hidden box, a scrolling list and a button. A frame or two is allowed for the first
        // showing.
        var label = Show(new Label(text, "Still"));
        var picture = Show(new Picture("title/logo"));
        var hidden = Show(new Box(red) { Active = false });
        Show(new ScrollView(Axis.Vertical, new Column { new Label(text, "Row") }) { Size = 300 });
        Show(new Button { Size = 100 });
        Assert.InRange(FramesDrawn(60), 1, 2);

        // None of these changes what is seen: the text is the same, the moved box is hidden, and
        // the mouse only moves. A single drawing here means that something invalidates the screen
        // too eagerly.
        label.Text = "Still";
        hidden.X = 100;
        Host.MoveMouse((400, 400));
        Assert.Equal(0, FramesDrawn(60));

        label.Text = "Changed";
        Assert.InRange(FramesDrawn(60), 1, 2);

        // The tween lasts half a second, so about half of the 60 frames are drawn. More would mean
        // that the screen goes on drawing after the tween has ended.
        picture.ScaleTo(0.5f, 0.5f);
        Assert.InRange(FramesDrawn(60), 30, 33);
    }

    [Fact]
    public void Order_masks_and_opacity_decide_the_pixels()
    {
        Show(new Box(Color.Black) { Anchor = Anchor.Fill });
        // The red box is added before the blue one, so only its sorting order can put it on top in
        // the middle.
        Show(new Box(red) { Size = 100, SortingOrder = 1 });
        Show(new Node { Size = 400, ClipsChildren = true, Children = [new Box(blue) { Size = 800 }] });
        Show(new Node { Y = 600, Alpha = 0.4f, Children = [new Box(Color.White) { Size = 100 }] });

        // The blue child reaches 400 units from the middle but its parent clips at 200, so 150 is
        // blue and 250 is black. White at an opacity of 0.4 over black gives 0.4 × 255 = 102.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black, new SKColor(102, 102, 102)], ColorsAt(0, (150, 0), (250, 0), (0, 600)));
    }

    [Fact]
    public void A_rounded_clip_or_hole_shapes_what_is_drawn_under_it()
    {
        Show(new Box(Color.Black) { Anchor = Anchor.Fill });
        Show(new Node
        {
            Size = 400, ClipsChildren = true, ClipRadius = 120, Alpha = 0.8f,
            Children = [new Box(blue) { Size = 800 }, new Node { Size = 100, Children = [new Box(red) { Size = 300, X = 200 }] }],
        });
        Show(new HoleSheet { Y = 600, Size = 400 });

        // The clip's corner arc is centred 80 units from the middle on both axes. The probe at 150
        // lies 99 units from that centre, inside the radius of 120; the one at 166 lies 121.6
        // away, on the smoothed edge, hence a range and not an exact colour. Full blue or red at
        // an opacity of 0.8 is about 204, so 150 is a comfortable lower limit.
        var seen = ColorsAt(Probes);

        Assert.Equal(seen[0], SKColors.Black);
        Assert.True(seen[1].Blue > 150 && seen[2].Blue is > 20 and < 150, string.Join(", ", seen));
        Assert.True(seen[3].Blue > 150 && seen[4].Red > 150, string.Join(", ", seen));
        Assert.True(seen[5] == SKColors.Black && seen[6].Red > 150 && seen[7].Red is > 20 and < 250, string.Join(", ", seen));
    }

    [Fact]
    public void A_box_rounds_only_the_corners_asked_for_and_as_far_as_its_square_ones_allow()
    {
        Show(new Box(Color.Black) { Anchor = Anchor.Fill });
        // The radius of 200 is cut to 50, half the height, because both left corners share that
        // side. The probes at X -195 are then 64 units from their arc's centre and fall outside.
        Show(new Box(new BoxStyle(red, 200) { Corners = Corners.Left }) { Size = (400, 100) });
        // With the full radius of 100 the arc is centred on (0, 350), so (-85, 410) is 104 units
        // away and black. Were the radius cut to 50 here too, that point would be red.
        Show(new Box(new BoxStyle(red, 100) { Corners = Corners.TopLeft }) { Size = (200, 100), Y = 400 });

        // The left side is rounded at both ends, so by half its height; a corner alone may take the whole height.
        var seen = ColorsAt((-195, 45), (-195, -45), (195, 45), (195, -45), (-85, 410), (-95, 355), (95, 445));

        Assert.Equal([SKColors.Black, SKColors.Black, SKColors.Red, SKColors.Red, SKColors.Black, SKColors.Red, SKColors.Red], seen);
    }

    [Fact]
    public void A_rounded_clip_scaled_to_pixels_keeps_four_equal_corners()
    {
        // A popup's frame while it grows: mapped by Skia, these corners come out a rounding error apart.
        var (space, rect, into) = (SKMatrix.CreateScaleTranslation(0.55f, 0.55f, 272, 480), new SKRect(-432, -240, 432, 240), new SKRoundRect());

        // A radius of 48 scaled by 0.55 is 26.4. The simple type is reported only when the four
        // corners are equal, which is what the test is after; a rotated rectangle has no upright
        // counterpart, so the mapping answers false.
        Assert.True(Painter.MapRounded(space, rect, 48, into));
        Assert.Equal(SKRoundRectType.Simple, into.Type);
        Assert.Equal(new SKPoint(26.4f, 26.4f), into.GetRadii(SKRoundRectCorner.LowerRight), (a, b) => SKPoint.Distance(a, b) < 1e-4);
        Assert.Equal(space.MapRect(rect), into.Rect);
        Assert.False(Painter.MapRounded(SKMatrix.CreateRotationDegrees(10), rect, 48, into));
    }

    [Fact]
    public void The_host_hears_of_every_drawing_of_a_frame()
    {
        var drawings = 0;
        Show(new Node { Children = [.. Enumerable.Range(0, 300).Select(i => new Box(red) { Size = 4, X = i })] });
        // The first showing is drawn before the callback is set, so that the count holds the
        // drawings of one frame alone. The screen is then still and must be invalidated to be
        // drawn again.
        FramesDrawn(1);
        App.Screen.AfterEachDrawing = () => drawings++;

        App.Screen.Invalidate();
        Assert.Equal(1, FramesDrawn(1));
        Assert.Equal(300, drawings);
        App.Screen.AfterEachDrawing = null;
    }

    // A corner outside the curve, one inside it, the edge of the curve, the middle, a child beyond its parent's bounds,
    // and a hole's middle, the sheet around it and the hole's curved edge.
    static readonly Vec2[] Probes = [(-195, 195), (-150, 150), (-166, 166), (0, 0), (160, 0), (0, 600), (-190, 790), (-133, 733)];

    sealed class HoleSheet : Node
    {
        /// <summary>
        /// The hole has to be pushed before the fill, as it limits only what is drawn until the
        /// matching pop. Its rectangle is a corner and a size around the node's own middle, so it
        /// spans -150 to 150 on both axes.
        /// </summary>
        protected override void Draw(Painter painter)
        {
            painter.PushHole(new Rect((-150, -150), (300, 300)), 60);
            painter.Fill(Bounds, red);
            painter.PopClip();
        }
    }

    [Fact]
    public void A_picture_cut_to_what_shows_draws_that_part_in_its_place_and_nothing_beside_it()
    {
        // Red above green, each half of the picture, drawn 400 units square; 200 across shows, from 50 below the middle.
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <rect width="100" height="50" fill="#ff0000"/><rect y="50" width="100" height="50" fill="#00ff00"/>
            </svg>
            """;
        var halves = Sprite.FromBytes("halves", System.Text.Encoding.UTF8.GetBytes(svg))!;
        Show(new Box(Color.Black) { Anchor = Anchor.Fill });
        // The part shown runs from -100 to 100 across and from -50 to 150 upwards. The first two
        // probes fall in its red and green halves; the last three lie below, beside and above it,
        // yet within the 400 units of the whole picture.
        Show(new Picture(halves) { Size = 400, Shown = new Rect((-100, -50), (200, 200)) });

        Assert.Equal(
            [SKColors.Red, SKColors.Lime, SKColors.Black, SKColors.Black, SKColors.Black],
            ColorsAt((0, 140), (0, -40), (0, -100), (150, 0), (0, 180)));
    }

    [Fact]
    public void Tint_grey_fill_and_nine_slice_change_only_what_they_should()
    {
        // A white square of 100 units with a blue border 10 units wide.
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <rect width="100" height="100" fill="#0000ff"/><rect x="10" y="10" width="80" height="80" fill="#ffffff"/>
            </svg>
            """;
        var framed = Sprite.FromBytes("framed", System.Text.Encoding.UTF8.GetBytes(svg))!;
        Show(new Box(Color.Black) { Anchor = Anchor.Fill });
        // Tinting multiplies, so the white middle of the picture turns red.
        Show(new Picture(framed) { X = -300, Y = 500, Color = red });
        Show(new Node { Y = 500, Greyscale = true, Children = [new Box(red) { Size = 100 }] });
        // The picture spans X 200 to 400 and is filled from the left up to 300, which leaves 260
        // white and 340 showing the black behind.
        Show(new Picture(framed) { X = 300, Y = 500, Size = 200, FillAmount = 0.5f });
        // The insets keep the border 10 units wide while the middle stretches: blue at -296, white
        // at -280. Plain stretching to 600 would widen the border to 60 units and turn -280 blue.
        Show(new Picture(framed) { Y = -300, Size = (600, 100), Slice = new Insets(10, 10, 10, 10) });

        var colors = ColorsAt((-300, 500), (0, 500), (260, 500), (340, 500), (0, -300), (-296, -300), (-280, -300));

        Assert.True(colors[0] is { Red: > 245, Green: < 10, Blue: < 10 }, $"{colors[0]}");
        Assert.True(colors[1] is { Red: > 40 } grey && grey.Red == grey.Green && grey.Green == grey.Blue, $"{colors[1]}");
        Assert.Equal([SKColors.White, SKColors.Black], colors[2..4]);
        Assert.Equal([SKColors.White, SKColors.Blue, SKColors.White], colors[4..]);
    }

    [Fact]
    public void A_burst_of_particles_lives_out_its_time_and_leaves_the_screen_still()
    {
        var burst = Show(new ParticleEffect(new ParticleStyle("icons/coin") { Burst = 8 }) { Size = 100, HidesWhenDone = true });
        // An effect that has not been played is settled first, so that the frames counted next
        // belong to the burst.
        FramesDrawn(5);

        burst.Play();
        Assert.InRange(FramesDrawn(30), 29, 31);
        // By the end of these 60 frames the burst must be over. It then deactivates itself and
        // asks for no more drawing.
        FramesDrawn(60);

        Assert.Equal((false, false), (burst.IsPlaying, burst.Active));
        Assert.Equal(0, FramesDrawn(60));
    }

    [Theory]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(540, 1170, 1080, 2340)]
    [InlineData(1920, 960, 1440, 1920)]
    public void A_window_of_any_shape_shows_the_whole_reference_rectangle(int width, int height, float shownWidth, float shownHeight)
    {
        // A docked button's outer corner gives away how much of the screen is shown. A 1920 by 960
        // window would hold 3840 units at full height, but the shown width stops at 1440, so the
        // corner is at X 720. The tap proves that input is mapped the same way.
        var corner = Show(Listen(new Button { Dock = Anchor.TopRight, Size = 50 }));

        App.Device.SetWindowSize(width, height);
        Host.Step();
        Host.Tap(corner.WorldBounds.Center);

        AssertNear((shownWidth / 2, shownHeight / 2), corner.WorldBounds.Max);
        AssertHeard("Button");
    }

    [Theory]
    [InlineData("Tap three tiles of a kind to clear them away")]
    [InlineData("같은 타일 세 개를 모으면 타일이 사라져요")]
    [InlineData("同じタイルを三つ集めるとタイルが消えます。")]
    [InlineData("แตะแผ่นที่เหมือนกันสามแผ่นเพื่อลบออก")]
    [InlineData("Chạm vào ba ô giống nhau để xóa chúng")]
    public void A_text_wraps_to_its_width_and_shrinks_to_its_height(string words)
    {
        // A height of zero leaves the label to take its height from its lines. With a height given
        // the text shrinks instead, and only when the box is far too small does it report an
        // overflow.
        var wrapped = Show(new Label(text, words) { Size = (500, 0) });
        var shrunk = Show(new Label(text, words) { Size = (500, 100) });
        var crushed = Show(new Label(text, words) { Size = (200, 30) });

        Assert.InRange(wrapped.TextBounds.Width, 250, 500);
        Assert.True(wrapped.Height > text.Size * 2);
        Assert.True(shrunk.TextBounds is { Width: <= 500, Height: <= 120 });
        Assert.Equal((false, false, true), (wrapped.HasMissingGlyph, shrunk.Overflows, crushed.Overflows));
    }

    [Theory]
    [InlineData("Unlimited", " hearts")]
    [InlineData("ゴールドタイルを", "集めよう！")]
    [InlineData("每次過關都會存入金幣，", "存滿就能購買。")]
    [InlineData("ชนะติดต่อกัน", "\u200Bเพื่อเปิด")]
    public void Two_phrases_that_need_a_line_each_are_broken_between_them(string longer, string shorter)
    {
        var oneLine = Show(new Label(text, longer + shorter));

        // At nine tenths of the full width one line cannot hold both phrases. The first line must
        // end with the longer phrase, even where a few characters of the next would still fit, so
        // the text is as wide as that phrase alone.
        var twoLines = Show(new Label(text, longer + shorter) { Width = oneLine.Width * 0.9f });

        Assert.Equal(oneLine.Height * 2, twoLines.Height, 1.0);
        Assert.Equal(Show(new Label(text, longer)).Width, twoLines.TextBounds.Width, 1.0);
    }

    [Fact]
    public void Colour_tags_take_no_room_unless_a_player_typed_them()
    {
        const string Tagged = "Win <color=#ff0000>30</color> coins";
        var plain = Show(new Label(text, "Win 30 coins"));

        Assert.Equal(plain.Width, Show(new Label(text, Tagged)).Width, 3.0);
        // Text from a player must show its tags as typed: 35 characters in place of 12, so more
        // than twice as wide.
        Assert.True(Show(new Label(text, Tagged) { ReadsTags = false }).Width > plain.Width * 2);
    }

    [Fact]
    public void A_captured_screen_shows_as_it_was_taken_and_lets_go_when_released()
    {
        Host.ShowsFrames = true;
        Show(new Box(Color.Black) { Anchor = Anchor.Fill });
        var square = Show(new Box(red) { Size = 200, X = -150 });
        Show(new Label(text, "Still"));
        using var taken = Host.Draw();
        var still = App.Screen.Capture()!;

        // What is drawn after the capture does not reach into it.
        square.Active = false;
        // Only the drawing matters here: it renews the frame without the square, and the image is
        // disposed at once.
        using (Host.Draw())
        {
        }
        var cover = Show(new Picture(still) { Size = App.Screen.Size });
        using (var covered = Host.Draw())
            Assert.Equal(Pixels(taken), Pixels(covered));

        // The picture lets go of the sprite before its release, so that the next frame does not
        // draw a released image.
        cover.Sprite = null;
        still.Release();
        Assert.Equal([SKColors.Black], ColorsAt((-150, 0)));
        Assert.NotNull(App.Screen.Capture());
    }

    [Fact]
    public void A_missing_glyph_or_picture_can_be_told()
    {
        // The code point is from a private use area, which has no standard character for a font to
        // draw.
        Assert.True(Show(new Label(text, "\U0010FFFD")).HasMissingGlyph);
        Assert.Null(Sprite.Find("icons/no_such_thing"));
        Assert.Null(Sprite.FromBytes("noise", [1, 2, 3]));
    }

    /// <summary>
    /// Steps the host the given number of frames and returns how many of them had to be drawn.
    /// Drawing goes to a throwaway surface, and it is what settles the screen's need until
    /// something changes again.
    /// </summary>
    int FramesDrawn(int frames)
    {
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var drawn = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step();
            if (!App.Screen.NeedsDrawing)
                continue;
            App.Screen.Draw(surface.Canvas);
            drawn++;
        }
        return drawn;
    }

    static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    /// <summary>
    /// Draws a single frame and reads all the points from it, so that one call sees one state of
    /// the screen. Fractions of a pixel are cut off.
    /// </summary>
    SKColor[] ColorsAt(params Vec2[] points)
    {
        using var image = Host.Draw();
        using var pixels = SKBitmap.FromImage(image);
        return [.. points.Select(App.Screen.ToPixels).Select(pixel => pixels.GetPixel((int)pixel.X, (int)pixel.Y))];
    }
}
