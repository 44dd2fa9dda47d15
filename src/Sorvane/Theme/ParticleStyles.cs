/*
 * Adds shared effects to ParticleStyle as static extension properties, so that screens read them
 * as if that type declared them. Each read builds a new style with its own colour list, so nothing
 * is shared between two effects on screen.
 */
namespace Sorvane.Theme;

/// <summary>The particle effects that many screens share.</summary>
public static class ParticleStyles
{
    extension(ParticleStyle)
    {
        public static ParticleStyle Sparkles => new("effects/sparkle", "effects/star")
        {
            Colors = [Color.White, Color.Hex(0xfff0a0), Palette.Gold],
            Size = (34, 64),
        };

        public static ParticleStyle Confetti => new("effects/confetti", "effects/petal", "effects/star")
        {
            Colors = [Palette.Coral, Palette.Gold, Palette.Confirm, Palette.Sky, Color.White],
            Burst = 60,
            Life = (1.3f, 2.1f),
            Speed = (600, 1900),
            Direction = (35, 145),
            Size = (34, 58),
            Gravity = 1300,
            Drag = 2,
            Spin = 420,
            EndScale = 0.8f,
        };
    }
}
