using Sorvane.Data.Tables;
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Popups.Passes;

/// <summary>What tells the season pass from the winter pass on the screen.</summary>
/// <param name="TextPrefix">The start of the keys of its own texts.</param>
/// <param name="FreeColor">The colour of the free track; the paid one is always gold.</param>
/// <param name="Weather">What drifts over the scenery when a popup opens.</param>
public sealed record PassTheme(
    StoreProductType Product,
    string TextPrefix,
    DialogLook Look,
    Color FreeColor,
    Sprite Scenery,
    Sprite Mascot,
    Sprite Key,
    Sprite Ticket,
    ParticleStyle Weather)
{
    static readonly PassTheme brisel = new(
        StoreProductType.BRISEL_PASS, "Tile_Pass", DialogLook.Garden, Palette.Confirm,
        "passes/summer_garden", "mascot/brisel_wave", "icons/pass_key", "icons/brisel_pass",
        Drifting("effects/petal") with { Colors = [Color.White, Color.Hex(0xffb7cf)], Rate = 4 });

    static readonly PassTheme winter = new(
        StoreProductType.WINTER_PASS, "Event_Winter", DialogLook.Winter, Palette.Sky,
        "passes/winter_wood", "mascot/brisel_winter", "icons/winter_key", "icons/winter_pass",
        Drifting("effects/snowflake"));

    /// <summary>The key of its name.</summary>
    public string Title => $"{Product}";

    public static PassTheme Of(Pass pass) => pass == Pass.Winter ? winter : brisel;

    /// <summary>The key of one of its own texts.</summary>
    public string Text(string name) => $"{TextPrefix}_{name}";

    /// <summary>Its landscape, with the weather in front of whatever stands in it.</summary>
    public Scenery Landscape(float height, params Node[] figures) => new(Scenery, height)
    {
        Children = [.. figures, new ParticleEffect(Weather) { Anchor = Anchor.Fill, PlaysOnEnable = true }],
    };

    static ParticleStyle Drifting(Sprite flake) => new(flake)
    {
        Burst = 6,
        Rate = 8,
        Duration = 6,
        Life = (1.8f, 2.8f),
        Speed = (50, 110),
        Direction = (235, 275),
        Size = (22, 42),
        Spin = 90,
        Drag = 0,
    };
}
