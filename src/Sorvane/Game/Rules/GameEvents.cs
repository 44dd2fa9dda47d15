using Sorvane.Game.Stages;

namespace Sorvane.Game.Rules;

/// <summary>The stage has been set up and dealt.</summary>
public delegate void GameBoardInitializeEvent(IReadOnlyDictionary<TilePos, TileData> board, int maxFloor);

/// <summary>A tile left the board.</summary>
public delegate void GameTileDisappearEvent(TilePos pos);

/// <summary>A tile became free or stopped being free.</summary>
public delegate void GameTileRemoveAbleEvent(TilePos pos);

/// <summary>A tile entered the holder.</summary>
public delegate void GameStockTileEvent(int slot, StockedTileData tile, float delay);

/// <summary>A triple left the holder; its tiles come from right to left.</summary>
public delegate void GamematchStockTileEvent(IReadOnlyList<StockedTileData> triple);

/// <summary>An undo put a holder tile back on the board, in a pile perhaps not at its old place.</summary>
public delegate void GameMoveStockToMapEvent(StockedTileData tile, TilePos pos, TileData tileData);

/// <summary>A tile left the board; the tiles that this uncovers are not yet among the free ones.</summary>
public delegate void TileClickEvent(IReadOnlyList<TilePos> freeTiles);

/// <summary>A tile joined the stock-over row.</summary>
public delegate void GameStockOverTileEvent(int slot, StockedTileData tile);

/// <summary>A tile of the stock-over row went back into the holder, where it has a new id.</summary>
public delegate void GameStockOverRemoveEvent(StockedTileData tile);

/// <summary>The shuffle item dealt the board again.</summary>
public delegate void GameShuffleEvent(IReadOnlyDictionary<TilePos, TileData> board);

/// <summary>The stage is lost.</summary>
public delegate void GameOverEvent();

/// <summary>The stage is cleared.</summary>
public delegate void GameClearEvent();
