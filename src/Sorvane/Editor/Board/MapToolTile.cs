using Sorvane.Game.Stages;
using static Sorvane.Editor.EventType;

namespace Sorvane.Editor.Board;

/// <summary>A tile on the editor's board: its group's art and number, its level in a pile, and its hidden mark.</summary>
public sealed class MapToolTile : Node
{
    /// <summary>Its width and height before it is scaled to the grid.</summary>
    public const float Edge = 100;

    static readonly Color blockShade = Color.Hex(0xbfae9c);

    // The block's lower edge hangs below its cell, behind the tile under it.
    readonly Picture imageBlock = new() { Size = (Edge + 2, Edge + 14), Y = -6, Fit = PictureFit.Stretch };
    readonly Picture imageTile = new() { Size = 68, Y = 2 };
    readonly Label textGroup = new(TextStyle.Amount with { Size = 32 }) { Size = (52, 44), Wraps = false };
    readonly Label stack = new(TextStyle.On(Palette.Plum, 26)) { Size = (44, 36), Position = (-36, 28), Wraps = false };
    readonly Label tileType = new(new TextStyle(32, Color.White), "?");
    readonly Box markBadge = new(BoxStyle.Tag(Palette.Ice)) { Size = 44, Position = 24 };
    int group;

    public MapToolTile()
    {
        (Size, Pivot) = (Edge, 0);
        markBadge.Add(tileType);
        Children = [imageBlock, imageTile, textGroup, stack, markBadge];
        Add(new MapToolListener(SetBlockImage, Art_Set_Change, Art_Change));
    }

    public void ShowData(TilePos pos, int group)
    {
        this.group = group;
        (textGroup.Text, textGroup.Position) = group == 0 ? ("?", (0, 2)) : ($"{group}", new Vec2(26, -22));
        textGroup.Style = group == 0 ? TextStyle.Caption with { Size = 38 } : TextStyle.Amount with { Size = 32 };
        stack.Text = pos.stack > 0 ? $"{pos.stack + 1}" : "";
        SetBlockImage();
    }

    public void SetTileType(SelectTileType mark) => markBadge.Active = mark == SelectTileType.Hidden;

    public void SetTileFocus(bool isFocus)
    {
        imageBlock.Color = markBadge.Color = isFocus ? Color.White : blockShade;
        imageTile.Color = isFocus ? Color.White : Color.Gray;
        tileType.Color = isFocus ? new Color(0, 0, 1) : Color.Black;
    }

    // The arts may have changed while its floor was hidden.
    protected override void OnEnable() => SetBlockImage();

    void SetBlockImage() =>
        (imageBlock.Sprite, imageTile.Sprite) = (MapToolManager.tileSkinSet.tileBackground, MapToolManager.Instance.GetArtIcon(group));
}
