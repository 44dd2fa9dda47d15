using Sorvane.Lobby.Props;

namespace Sorvane.Popups.Collection;

/// <summary>A card with a prop in one of its colours. The chosen one is framed in green and ticked.</summary>
public sealed class ColorSwatch : Toggle
{
    public ColorSwatch()
    {
        Size = (290, 236);
        Add(new Box(BoxStyle.Card with { Shadow = 8 }) { Anchor = Anchor.Fill });
        Picture = Attach(new PropIcon { Margin = new Insets(14, 14, 14, 22) }).Picture;
        OnView = new Picture("lobby/swatch_frame") { new Picture("icons/check") { Anchor = Anchor.TopRight, Size = 84, Position = -26 } };
    }

    public Picture Picture { get; }
}
