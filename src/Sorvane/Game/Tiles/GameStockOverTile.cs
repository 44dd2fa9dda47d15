using Sorvane.Game.Stages;

namespace Sorvane.Game.Tiles;

/// <summary>A tile set aside in the row above the holder. A tap takes it back.</summary>
public sealed class GameStockOverTile : TileView, IClickHandler, IPressHandler
{
    public GameStockOverTile() => CatchesPointer = true;

    public StockedTileData tileData { get; private set; }

    public void SetTileData(StockedTileData record)
    {
        tileData = record;
        ShowGroup(record.tileData);
    }

    public void DestroyTile() => ObjectGenerator.Instance.UnActiveObject(this);

    void IClickHandler.OnClick(Pointer pointer) => Game.core.ClickStockOverTile(tileData);

    void IPressHandler.OnPointerDown(Pointer pointer) => SetPressed(true);

    void IPressHandler.OnPointerUp(Pointer pointer) => SetPressed(false);
}
