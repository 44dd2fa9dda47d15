namespace Sorvane.Theme;

/// <summary>The colours of a sunny cottage garden.</summary>
public static class Palette
{
    public static readonly Color Ivory = Color.Hex(0xfffdf5);
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Sand = Color.Hex(0xf6e0b4);
    public static readonly Color Honey = Color.Hex(0xeeae55);
    public static readonly Color Wood = Color.Hex(0xb9743a);

    /// <summary>Text and outlines.</summary>
    public static readonly Color Cocoa = Color.Hex(0x5b3523);

    /// <summary>Text that matters less.</summary>
    public static readonly Color Muted = Color.Hex(0x9a6f4e);

    public static readonly Color Confirm = Color.Hex(0x62c23c);

    /// <summary>Adverts and information.</summary>
    public static readonly Color Sky = Color.Hex(0x45aef0);

    /// <summary>Hearts, closing and giving up.</summary>
    public static readonly Color Coral = Color.Hex(0xf8655c);

    /// <summary>Rewards.</summary>
    public static readonly Color Gold = Color.Hex(0xffbb24);

    /// <summary>The dimmer of a celebration without a frame, through which the screen below must hardly show.</summary>
    public static readonly Color Twilight = Color.Hex(0x35235f).WithAlpha(0.98f);

    public static readonly Color Ice = Color.Hex(0xc9ecfb);
    public static readonly Color Pine = Color.Hex(0x2f9468);
    public static readonly Color Pumpkin = Color.Hex(0xff9228);
    public static readonly Color Plum = Color.Hex(0x8e55b8);
}
