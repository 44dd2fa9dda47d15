/*
 * Shows a prop's icon over a glow. Show clears the picture at once, then asks the resource manager
 * for the icon and sets it in the callback.
 */
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;

namespace Sorvane.Lobby.Props;

/// <summary>A prop of any proportions, fitted into a softly lit niche.</summary>
public sealed class PropIcon : Box
{
    static readonly BoxStyle niche = BoxStyle.WellOf(Color.Hex(0xbfe6f7)) with { FillBottom = Color.Hex(0xe2f3cf), Radius = 26 };

    SpecCollect? shown;

    public PropIcon()
        : base(niche)
    {
        Add(new Picture("effects/glow") { Anchor = Anchor.Fill });
        Add(Picture = new Picture { Margin = 16 });
    }

    public Picture Picture { get; }

    public void Show(SpecCollect prop)
    {
        (shown, Picture.Sprite) = (prop, null);
        // A late answer for an earlier prop fails the comparison and leaves the picture as it is.
        ResourceManager.Instance.GetCollectIcon(prop, icon => Picture.Sprite = shown == prop ? icon : Picture.Sprite);
    }
}
