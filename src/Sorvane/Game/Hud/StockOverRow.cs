namespace Sorvane.Game.Hud;

/// <summary>The shelf above the holder. It shows while tiles are set aside, and keeps them centred however many there are.</summary>
public sealed class StockOverRow : Node
{
    const float UsualScale = 0.86f, MaxWidth = 1000, ShelfOverhang = 50, Seconds = 0.3f;
    const int UsualCount = 3;

    readonly Picture shelf = new("game/stock_row") { Slice = new Insets(Left: 110, Right: 110), Y = -12, Alpha = 0 };

    public StockOverRow()
    {
        (Scale, TileParent.X) = (UsualScale, -WidthOf(UsualCount) / 2);
        Add(shelf);
        Add(TileParent);
    }

    /// <summary>Its origin is the bottom-left corner of the first tile.</summary>
    public Node TileParent { get; } = new() { SortingOrder = GameManager.OverBoard };

    public void Fit(int tileCount)
    {
        var width = WidthOf(Math.Max(UsualCount, tileCount));
        this.KillTweens();
        shelf.KillTweens();
        TileParent.KillTweens();
        this.ScaleTo(Math.Min(UsualScale, MaxWidth / width), Seconds);
        TileParent.MoveXTo(-width / 2, Seconds);
        shelf.ResizeTo((width + ShelfOverhang, shelf.Height), Seconds);
        shelf.FadeTo(tileCount > 0 ? 1 : 0, Seconds);
    }

    static float WidthOf(int tileCount) => GameManager.tileWidth * (tileCount - 1) + GameManager.tileSize.X;
}
