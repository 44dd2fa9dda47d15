using Sorvane.Game.Rules;
using Sorvane.Game.Stages;
using Sorvane.Popups.Tutorials;

namespace Sorvane.Game.Tutorials;

/// <summary>Opens a step, once, after the first tap that leaves the holder fit to show it.</summary>
public abstract class ClickTutorial(ITutorial step) : IClickTutorial
{
    bool isClick;

    public void Click(TilePos tilePos)
    {
        if (isClick || !IsDue(GameManager.Instance.core))
            return;
        isClick = true;
        PopupResponsiveTutorial.Open(step);
    }

    protected abstract bool IsDue(GameCore core);
}

/// <summary>Waits for a tile to take back.</summary>
public sealed class ClickTutorial_Undo() : ClickTutorial(new Tutorial_Item_Undo())
{
    protected override bool IsDue(GameCore core) => core.GetStockedTileCount() > 0;
}

/// <summary>Waits for three tiles that are not about to leave as a triple.</summary>
public sealed class ClickTutorial_StockOver() : ClickTutorial(new Tutorial_Item_StockOver())
{
    protected override bool IsDue(GameCore core) => core.GetStockedTileCount() >= GameSettings.tilesInSet
        && core.GetStockedTiles().All(tile => core.GetStockedTileGroupCount(tile.group) < GameSettings.tilesInSet);
}
