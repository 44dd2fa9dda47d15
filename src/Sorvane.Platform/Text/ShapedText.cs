/*
 * Turns a string into measured glyph runs once, so that TextBlock can try many sizes and widths
 * without shaping again. The constructor strips the colour tags, noting a colour for each
 * character that is left, then cuts the text where LineBreaks allows it and shapes each piece.
 * StripTags has to run before Shape, which looks colours up by index in the stripped text. An
 * empty text gives no pieces.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Sorvane.Platform.Graphics;

namespace Sorvane.Platform.Text;

/// <summary>A text as glyphs, in pieces that a line may end after. Widths are at the size <see cref="Typeface.Em"/>.</summary>
sealed partial class ShapedText
{
    readonly Font font;
    /// <summary>
    /// Parallel to the stripped text, one entry per char; null leaves the colour to the style.
    /// </summary>
    readonly List<Color?> colors = [];

    public ShapedText(string source, Font font, bool readsTags)
    {
        this.font = font;
        var text = StripTags(source.Replace("\r", ""), readsTags);
        LineHeight = text.Any(LineBreaks.IsThai) ? 1.36f : 1.2f;

        for (int start = 0, end = 1; end <= text.Length; end++)
        {
            var endsLine = text[end - 1] == '\n';
            // The length is tested first, as IsGood reads the character at end, and there is none
            // after the last.
            var isGood = end == text.Length || endsLine || LineBreaks.IsGood(text, end);
            if (isGood || LineBreaks.IsLastResort(text, end))
            {
                // The newline itself is not shaped, so an empty line becomes a piece without runs
                // that still ends its line.
                Pieces.Add(Shape(text, start, endsLine ? end - 1 : end) with { EndsLine = endsLine, EndsWord = isGood });
                start = end;
            }
        }
    }

    public List<Piece> Pieces { get; } = [];

    /// <summary>As a multiple of the size. Thai stacks marks above and below its letters.</summary>
    public float LineHeight { get; }

    public bool HasMissingGlyph { get; private set; }

    string StripTags(string source, bool readsTags)
    {
        var text = new StringBuilder();
        Color? color = null;
        // The pattern's capture group makes Split return the tags as well, in their places between
        // the texts.
        foreach (var part in readsTags && source.Contains('<') ? Tag().Split(source) : [source])
        {
            if (readsTags && Tag().IsMatch(part))
            {
                // A closing tag holds nothing that parses, so the colour goes back to null: tags
                // do not nest.
                color = SKColor.TryParse(part.Split('=', '>')[1], out var parsed) ? Color.From(parsed) : null;
                continue;
            }
            text.Append(part);
            for (var i = 0; i < part.Length; i++)
                colors.Add(color);
        }
        return text.ToString();
    }

    Piece Shape(string text, int start, int end)
    {
        var runs = new List<Run>();
        float width = 0, inkWidth = 0;
        while (start < end)
        {
            var face = FaceAt(text, start);
            var next = start;
            // Grows by whole text elements, which keeps a combining mark with its letter, and
            // stops before a space, so that each space at the end gets a run of its own.
            do
                next += StringInfo.GetNextTextElementLength(text.AsSpan(next, end - next));
            while (next < end && colors[next] == colors[start] && FaceAt(text, next) == face && text[next] != ' ');

            if (face != null && text[start] != '\u200B')
            {
                var glyphs = face.Shape(text[start..next]);
                runs.Add(new Run(face, Array.ConvertAll(glyphs.Codepoints, id => (ushort)id), glyphs.Points, width, colors[start]));
                width += glyphs.Width;
                // A lone space widens the piece but not its ink, until a later run with ink takes
                // it in.
                inkWidth = text[start] == ' ' && next == start + 1 ? inkWidth : width;
            }
            HasMissingGlyph |= face == null;
            start = next;
        }
        return new Piece(runs, width, inkWidth);
    }

    Typeface? FaceAt(string text, int index) => font.FaceFor(Rune.TryGetRuneAt(text, index, out var rune) ? rune.Value : '?');

    [GeneratedRegex("(<color=#[0-9a-fA-F]{6}>|</color>)")]
    private static partial Regex Tag();

    /// <summary>Glyphs of one face and colour, starting at X within their piece.</summary>
    public sealed record Run(Typeface Face, ushort[] Glyphs, SKPoint[] Points, float X, Color? Color);

    /// <summary>InkWidth leaves out the spaces at the end, which may hang over the edge of a line.</summary>
    public readonly record struct Piece(List<Run> Runs, float Width, float InkWidth, bool EndsLine = false, bool EndsWord = true);
}
