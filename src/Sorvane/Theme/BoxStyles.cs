namespace Sorvane.Theme;

/// <summary>The surfaces that screens are made of.</summary>
public static class BoxStyles
{
    const float Round = 999;

    extension(BoxStyle)
    {
        /// <summary>A raised sheet on a panel: a list row, a product, a reward.</summary>
        public static BoxStyle Card => BoxStyle.CardOf(Palette.Ivory, Palette.Honey);

        /// <summary>A hollow in a panel, which groups what lies in it.</summary>
        public static BoxStyle Well => BoxStyle.WellOf(Palette.Sand);

        /// <summary>A dark, see-through pill under a counter or a countdown.</summary>
        public static BoxStyle Pill => new(Palette.Cocoa.WithAlpha(0.72f), Round);

        /// <summary>The pill where it lies across the edge of a frame, which must not show through.</summary>
        public static BoxStyle SolidPill => new(Palette.Cocoa, Round) { Outline = Palette.Cream, OutlineWidth = 4, Shadow = 6 };

        public static BoxStyle CardOf(Color face, Color edge) => new(face, 34)
        {
            FillBottom = Color.Lerp(face, edge, 0.14f),
            Outline = edge.Darker(0.12f),
            OutlineWidth = 4,
            Lip = 8,
            LipColor = Color.Lerp(face, edge, 0.6f),
        };

        public static BoxStyle WellOf(Color color) => new(color, 36) { Lip = -6, LipColor = color.Darker(0.1f) };

        /// <summary>The toy-like body of a button or a frame.</summary>
        public static BoxStyle Chunky(Color color, float radius = 44, float lip = 14) => new(color.Lighter(0.24f), radius)
        {
            FillBottom = color,
            Outline = color.Darker(0.55f),
            OutlineWidth = 5,
            Lip = lip,
            LipColor = color.Darker(0.24f),
            Gloss = 0.22f,
            Shadow = 8,
        };

        /// <summary>A small outlined pill or dot: a badge, a tag, the fill of a gauge.</summary>
        public static BoxStyle Tag(Color color) =>
            new(color.Lighter(0.28f), Round) { FillBottom = color, Outline = color.Darker(0.5f), OutlineWidth = 4, Gloss = 0.2f };
    }
}
