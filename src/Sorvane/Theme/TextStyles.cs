namespace Sorvane.Theme;

/// <summary>The text styles. Another size is <c>TextStyle.Body with { Size = 50 }</c>.</summary>
public static class TextStyles
{
    extension(TextStyle)
    {
        /// <summary>A headline that stands on a picture or on the dimmer.</summary>
        public static TextStyle Banner => TextStyle.Amount with { Size = 104, Gradient = [Palette.Ivory, Color.Hex(0xffe680), Palette.Gold] };

        public static TextStyle Heading => new(56, Palette.Cocoa);
        public static TextStyle Body => new(44, Palette.Cocoa);
        public static TextStyle Caption => new(34, Palette.Muted);

        /// <summary>White and outlined, for numbers and for any text that lies on a picture.</summary>
        public static TextStyle Amount => new(56, Color.White) { Outline = Palette.Cocoa };

        public static TextStyle SmallAmount => TextStyle.Amount with { Size = 38 };

        /// <summary>White, outlined in a dark shade of the colour that it lies on.</summary>
        public static TextStyle On(Color ground, float size = 54) => new(size, Color.White) { Outline = ground.Darker(0.55f) };
    }
}
