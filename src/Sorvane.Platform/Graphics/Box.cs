using SkiaSharp;

namespace Sorvane.Platform.Graphics;

/// <summary>A rounded rectangle of any size: a panel, a button's body, a bar or a plain sheet of colour.</summary>
public class Box(BoxStyle style) : Graphic
{
    static readonly Color shade = new(0.25f, 0.12f, 0.05f, 0.09f);
    static readonly BoxStyle plain = new(Color.White);

    (SKShader Shader, Rect Face, BoxStyle Style)? gradient;

    /// <summary>A plain box, all of whose colour is its <see cref="Graphic.Color"/>, so that it can be tweened.</summary>
    public Box(Color color, float radius = 0)
        : this(radius > 0 ? plain with { Radius = radius } : plain) => Color = color;

    public BoxStyle Style { get; set => SetLook(ref field, value); } = style;

    /// <summary>How far the face is pushed down over the lip.</summary>
    public float Sink { get; set => SetLook(ref field, value); }

    protected internal override void Draw(Painter painter)
    {
        if (Color.A <= 0)
            return;

        var body = Bounds with { Size = Bounds.Size - (0, Sink) };
        var radius = Math.Min(Style.Radius, Painter.LargestRadius(body.Size, Style.Corners));
        for (var ring = 0; ring < 3 && Style.Shadow > 0; ring++)
        {
            var spread = Style.Shadow * (ring - 1) / 4;
            painter.Fill((body with { Min = body.Min - (0, Style.Shadow * 0.7f) }).Grown(spread), shade * Color, radius + spread, Style.Corners);
        }

        if (Style.OutlineWidth > 0)
        {
            // Half a unit more, so that nothing shows through between the outline and the face.
            var width = Style.OutlineWidth + 0.5f;
            painter.Outline(body.Grown(-width / 2), Style.Outline * Color, width, radius - width / 2, Style.Corners);
            body = body.Grown(-Style.OutlineWidth);
            radius = Math.Max(0, radius - Style.OutlineWidth);
        }

        var lip = Style.Lip - Sink;
        if (lip != 0)
            painter.Fill(body, Style.LipColor * Color, radius, Style.Corners);
        DrawFace(painter, new Rect(body.Min + (0, Math.Max(lip, 0)), body.Size - (0, Math.Abs(lip))), radius);
    }

    void DrawFace(Painter painter, Rect face, float radius)
    {
        if (Style.FillBottom is { } bottom)
            painter.Fill(face, GradientOver(face, bottom), Color, radius, Style.Corners);
        else
            painter.Fill(face, Style.Fill * Color, radius, Style.Corners);

        if (Style.Gloss > 0)
        {
            var height = Math.Min(face.Height * 0.4f, 56);
            var margin = Math.Min(face.Height * 0.07f, 8);
            var side = margin + radius * 0.22f;
            var gloss = new Rect((face.Min.X + side, face.Max.Y - margin - height), (face.Width - side * 2, height));
            painter.Fill(gloss, Color.White.WithAlpha(Style.Gloss) * Color, radius, Style.Corners);
        }
    }

    SKShader GradientOver(Rect face, Color bottom)
    {
        if (gradient is not { } made || made.Face != face || !ReferenceEquals(made.Style, Style))
        {
            gradient?.Shader.Dispose();
            var span = Painter.ToSkia(face);
            SKColor[] colors = [Style.Fill.ToSkia(), bottom.ToSkia()];
            gradient = (SKShader.CreateLinearGradient(new(0, span.Top), new(0, span.Bottom), colors, SKShaderTileMode.Clamp), face, Style);
        }
        return gradient.Value.Shader;
    }
}
