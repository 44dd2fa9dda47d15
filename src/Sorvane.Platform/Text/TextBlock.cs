/*
 * Lays out a ShapedText for one box and paints it. The constructor breaks the lines at ever
 * smaller sizes until they fit, then evens out centred ones; after that the layout stays as it is,
 * and Paint only reads it. Pieces and line widths are measured at Typeface.Em, and Unit converts
 * them to the final size, so a new size needs new line breaks but no new shaping. BreakLines sets
 * both the lines and Extent, which the fitting, the balancing and the painting rely on.
 */
using SkiaSharp;
using Sorvane.Platform.Graphics;

namespace Sorvane.Platform.Text;

/// <summary>A shaped text broken into lines, at the largest size up to its style's at which it fits its box.</summary>
sealed class TextBlock : IRasterSource
{
    const float ShrinkStep = 0.96f, SmallestShare = 0.2f;

    // As shares of the size. The weight thickens the strokes of the face a little, for a chunkier look.
    const float Weight = 0.028f, OutlineWidth = 0.1f, ShadowDrop = 0.06f, Baseline = 0.35f, InkMargin = 0.3f;

    readonly ShapedText text;
    readonly TextStyle style;
    readonly TextAlign align;
    /// <summary>
    /// End is exclusive. Width is in Em units and leaves out the spaces at the line's end.
    /// </summary>
    readonly List<(int Start, int End, float Width)> lines = [];

    public TextBlock(ShapedText text, TextStyle style, TextAlign align, Vec2 box, bool wraps)
    {
        (this.text, this.style, this.align) = (text, style, align);
        // Each try takes 4% off. From a size of 100, the 40th step gives about 19.5, below the
        // smallest share, and the loop ends there even if the text still does not fit.
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            // The box is converted to Em units: a width of 200 at size 50 allows 400.
            BreakLines(wraps ? box.X / Unit : float.PositiveInfinity);

            // The leading above the first line and below the last may hang outside the box.
            var height = Extent.Y - (text.LineHeight - 1) * FontSize;
            // The small tolerance absorbs rounding from converting widths to Em units and back. A
            // piece wider than the box still gets a line, so it is this width test that makes the
            // text shrink.
            if ((Extent.X <= box.X + 0.01f && height <= box.Y + 0.01f) || FontSize < style.Size * SmallestShare)
                break;
        }

        if (wraps && align == TextAlign.Center)
            BalanceLines();
    }

    public float FontSize { get; }

    /// <summary>The size of the lines themselves.</summary>
    public Vec2 Extent { get; private set; }

    /// <summary>With room for outline, shadow and tall marks.</summary>
    public Vec2 Size => Extent + Margin * 2;

    public float Margin => FontSize * InkMargin;

    float Unit => FontSize / Typeface.Em;

    int CutWords => lines.Count(line => !text.Pieces[line.End - 1].EndsWord);

    /// <summary>
    /// Moves by the margin before scaling, as Margin is already in final units while all that
    /// follows is in Em units.
    /// </summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.Translate(Margin, Margin);
        canvas.Scale(Unit);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline is { } outline)
        {
            // A stroke lies half outside the glyph's edge: 22.8 wide here reaches 11.4 out, and
            // the fill's own 2.8 covers 1.4 of that, which leaves an outline of 10, a tenth of Em.
            paint.StrokeWidth = (Weight + OutlineWidth * 2) * Typeface.Em;
            PaintRuns(canvas, paint, ShadowDrop * Typeface.Em, _ => outline);
            PaintRuns(canvas, paint, 0, _ => outline);
        }

        using var gradient = style.Gradient is { Length: > 1 } colors ? Gradient(colors) : null;
        // Set only after the outline is painted, as a shader replaces the paint's colour. For the
        // same reason, tag colours do not show under a gradient.
        paint.Shader = gradient;
        paint.StrokeWidth = Weight * Typeface.Em;
        PaintRuns(canvas, paint, 0, run => run.Color ?? style.Color);
    }

    SKShader Gradient(Color[] colors)
    {
        // Ends the gradient on the last baseline and starts it equally far below the top: one line
        // of height 1.2 runs from 25 to 95. Clamping extends the end colours beyond that.
        var leading = (text.LineHeight / 2 - Baseline) * Typeface.Em;
        return SKShader.CreateLinearGradient(new SKPoint(0, leading), new SKPoint(0, Extent.Y / Unit - leading),
            Array.ConvertAll(colors, color => color.ToSkia()), SKShaderTileMode.Clamp);
    }

    void PaintRuns(SKCanvas canvas, SKPaint paint, float drop, Func<ShapedText.Run, Color> colorOf)
    {
        // Kept aside, as the loop changes the paint's stroke width for each run.
        var weight = paint.StrokeWidth;
        foreach (var (row, (start, end, width)) in lines.Index())
        {
            // The alignment's number, halved, is the share of spare width put on the left: for a
            // line of 200 under a widest of 300, that is 0, 50 or 100.
            var x = (Extent.X / Unit - width) * (int)align / 2;
            var y = ((row + 0.5f) * text.LineHeight + Baseline) * Typeface.Em + drop;
            for (var i = start; i < end; x += text.Pieces[i++].Width)
            {
                foreach (var run in text.Pieces[i].Runs)
                {
                    // Dense scripts would clog if their strokes were thickened too.
                    paint.StrokeWidth = run.Face == Font.Latin.FaceFor('a') ? weight : weight - Weight * Typeface.Em;
                    paint.Color = colorOf(run).ToSkia();
                    using var builder = new SKTextBlobBuilder();
                    builder.AddPositionedRun(run.Glyphs, run.Face.Font, run.Points);
                    using var blob = builder.Build();
                    if (blob != null)
                        canvas.DrawText(blob, x + run.X, y, paint);
                }
            }
        }
    }

    // Centred lines look best at like lengths, with no single word left over.
    void BalanceLines()
    {
        // Tries narrower widths while the line count holds, and keeps the last that cuts no more
        // words than the best so far. Pieces of 100, 100, 100 and 60 that broke as 300 and 60 end
        // up as 200 and 160 at a width near 208; the next try, near 199, would need a third line.
        var (count, cuts, width) = (lines.Count, CutWords, Extent.X / Unit);
        if (count < 2)
            return;
        for (float narrower = width * ShrinkStep, floor = width / 2; narrower > floor; narrower *= ShrinkStep)
        {
            BreakLines(narrower);
            if (lines.Count > count)
                break;
            if (CutWords <= cuts)
                (cuts, width) = (CutWords, narrower);
        }
        // The last try may have been a rejected one, so the lines are broken again at the width
        // that was kept.
        BreakLines(width + 0.01f);
    }

    void BreakLines(float maxWidth)
    {
        lines.Clear();
        var pieces = text.Pieces;
        for (var start = 0; start < pieces.Count; start = lines[^1].End)
        {
            (int End, float Width) longest = default, whole = default;
            var x = 0f;
            // The first piece is taken whatever its width, so each line advances and the outer
            // loop ends. Later ones need only their ink to fit, so a space may hang over the edge.
            for (var i = start; i < pieces.Count && (i == start || x + pieces[i].InkWidth <= maxWidth); x += pieces[i++].Width)
            {
                longest = (i + 1, x + pieces[i].InkWidth);
                if (pieces[i].EndsWord)
                    whole = longest;
                if (pieces[i].EndsLine)
                    break;
            }

            // Ends the line after a whole word or phrase if one fits, and cuts inside it only when
            // none does. An End of 0 means that none was found.
            var line = whole.End > 0 ? whole : longest;
            lines.Add((start, line.End, line.Width));
        }
        var widest = 0f;
        for (var i = 0; i < lines.Count; i++)
            widest = Math.Max(widest, lines[i].Width);
        // An empty text still takes the height of one line.
        Extent = (widest * Unit, Math.Max(lines.Count, 1) * text.LineHeight * FontSize);
    }
}
