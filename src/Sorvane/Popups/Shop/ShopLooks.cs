using Sorvane.Popups.Shop.Products;

namespace Sorvane.Popups.Shop;

/// <summary>The frames of the popups that sell something.</summary>
static class ShopLooks
{
    public static DialogLook Rose { get; } = DialogLook.Hearts with { Frame = ProductColors.Rose, Panel = Color.Hex(0xffeee8) };
    public static DialogLook Party { get; } = DialogLook.Special with { Frame = Palette.Gold };
    public static DialogLook Storm { get; } = DialogLook.Reward with { Frame = ProductColors.Indigo };
    public static DialogLook Hive { get; } = DialogLook.Reward with { Frame = Palette.Wood, Panel = Color.Hex(0xffefc0) };
}
