/*
 * Holds the ready-made looks that Dialog and GuideCard draw their colours from, with Garden as the
 * one Dialog falls back on. Several are copies of another look with a few values replaced, and
 * static initialisers run from top to bottom, so a look must stand above those copied from it.
 */
namespace Sorvane.Theme;

/// <summary>The colours that give a feature a look of its own inside the shared frame.</summary>
public sealed record DialogLook(string Ribbon, Color RibbonColor, Color Frame, Color Panel)
{
    public static DialogLook Garden { get; } = new("ui/ribbon_leaf", Palette.Confirm, Palette.Honey, Palette.Cream);
    public static DialogLook Hearts { get; } = Garden with { Ribbon = "ui/ribbon_coral", RibbonColor = Palette.Coral };
    public static DialogLook Information { get; } = Garden with { Ribbon = "ui/ribbon_sky", RibbonColor = Palette.Sky };
    public static DialogLook Reward { get; } = Garden with { Ribbon = "ui/ribbon_gold", RibbonColor = Palette.Gold };
    public static DialogLook Special { get; } = Garden with { Ribbon = "ui/ribbon_plum", RibbonColor = Palette.Plum };
    /// <summary>
    /// Copied from Reward, so it keeps the gold ribbon and, through Garden, the cream panel.
    /// </summary>
    public static DialogLook League { get; } = Reward with { Frame = Color.Hex(0x5f86dd) };
    public static DialogLook Winter { get; } = new("ui/ribbon_pine", Palette.Pine, Color.Hex(0x8fd0f0), Color.Hex(0xeaf8ff));
    public static DialogLook Pumpkin { get; } = new("ui/ribbon_pumpkin", Palette.Pumpkin, Palette.Plum, Color.Hex(0xffedd6));
}
