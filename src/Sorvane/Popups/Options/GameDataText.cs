/*
 * Lays out one row with an icon on the left, a localized name beside it and a value against the
 * right edge, which SetData fills in.
 */
namespace Sorvane.Popups.Options;

/// <summary>One fact about the cloud copy: an icon, its name and its value.</summary>
public sealed class GameDataText : Node
{
    readonly Label dataDesc;

    public GameDataText(Sprite icon, string nameKey)
    {
        var style = TextStyle.Body with { Size = 38 };
        var nameStyle = style with { Color = Palette.Muted };
        Size = (Dialog.ContentWidth - Gap.Wide * 2, 76);
        Add(new Picture(icon) { Dock = Anchor.Left, Size = 68 });
        Add(new LocalizingText(nameKey, nameStyle) { Margin = new Insets(Left: 88, Right: 350), Align = TextAlign.Left });
        Add(dataDesc = new Label(style) { Margin = new Insets(Left: 360), Align = TextAlign.Right, Wraps = false, ReadsTags = false });
    }

    /// <summary>
    /// Switches the row on as well, so a row hidden beforehand appears together with its value.
    /// </summary>
    public void SetData(string desc) => (Active, dataDesc.Text) = (true, desc);
}
