/*
 * Lays out a card with a picture on the left and a text on the right. The first constructor builds
 * its cause-and-effect picture with Step and passes it to the second, which does the layout.
 */
namespace Sorvane.Theme;

/// <summary>One point of an explanation: a little picture, mostly of what leads to what, and a line that says so.</summary>
public sealed class GuideCard : Box
{
    const float SceneWidth = 332, IconSize = 128, Border = 16, Lip = 8;

    public GuideCard(DialogLook look, Sprite cause, Sprite effect, string key, string? amount = null)
        : this(look, Step(look, cause, effect, amount), key)
    {
    }

    public GuideCard(DialogLook look, Node picture, string key)
        : base(BoxStyle.CardOf(Palette.Ivory, look.Frame) with { FillBottom = Palette.Ivory })
    {
        Size = (Dialog.ContentWidth, 206);
        Add(new Box(new BoxStyle(look.Frame.Lighter(0.75f), 24) { FillBottom = look.Frame.Lighter(0.4f) })
        {
            // Width must already be set by Size above: 780 - 332 - 16 leaves 432 on the right, so
            // the picture's box runs from 16 to 348.
            Margin = new Insets(Border, Border, Width - SceneWidth - Border, Border + Lip),
            Children = [picture],
        });
        Add(new LocalizingText(key, TextStyle.Body with { Size = 38 })
        {
            // The text starts at 332 + 16 + 24 = 372, a normal gap after the picture's box.
            Margin = new Insets(SceneWidth + Border + Gap.Normal, Gap.Tight, Gap.Normal, Gap.Tight + Lip),
            Align = TextAlign.Left,
        });
    }

    static Node Step(DialogLook look, Sprite cause, Sprite effect, string? amount) =>
    [
        new Picture(cause) { Size = IconSize, X = -94 },
        new Box(BoxStyle.Tag(look.RibbonColor)) { Size = 52, Children = [new Picture("ui/next") { Size = 32 }] },
        new Picture(effect) { Size = IconSize, X = 94 },
        new Label(TextStyle.Amount, amount ?? "") { Size = (140, 64), Position = (94, -48), Wraps = false },
    ];
}
