using Sorvane.Popups.Shop.Products;

namespace Sorvane.Popups.Shop;

/// <summary>The frames of the popups that sell something.</summary>
static class ShopLooks
{
    public static DialogLook Rose { get; } = DialogLook.Hearts with { Frame = ProductLooks.Rose, Panel = Color.Hex(0xffeee8) };
    public static DialogLook Party { get; } = DialogLook.Special with { Frame = Palette.Gold };
    public static DialogLook Storm { get; } = DialogLook.Reward with { Frame = ProductLooks.Indigo };
    public static DialogLook Hive { get; } = DialogLook.Reward with { Frame = Palette.Wood, Panel = Color.Hex(0xffefc0) };

    /// <summary>A few seconds of sparkles around what is on offer.</summary>
    public static ParticleStyle Twinkle => ParticleStyle.Sparkles with { Rate = 7, Duration = 4, Speed = (400, 900) };
}
