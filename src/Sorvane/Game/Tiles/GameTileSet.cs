/*
 * Keeps one template per kind of tile view and draws views from the shared ObjectGenerator, which
 * gets the template and the parent node on each call. The factory in a template names the concrete
 * class to build.
 */
namespace Sorvane.Game.Tiles;

/// <summary>Hands out the pooled views of a stage.</summary>
public static class GameTileSet
{
    public enum TileType
    {
        Normal,
        Gold,
    }

    static readonly Template<GameTile> gameTile = new(() => new GameTile());
    /// <summary>
    /// Has the same type argument as gameTile, so the type alone cannot tell the two apart; this
    /// one also passes a name.
    /// </summary>
    static readonly Template<GameTile> gameGoldTile = new(() => new GameTile_Gold(), nameof(GameTile_Gold));
    static readonly Template<GameStockedTile> stockTile = new(() => new GameStockedTile());
    static readonly Template<GameStockOverTile> stockOverTile = new(() => new GameStockOverTile());
    static readonly Template<GameRandomScroll> randomScroll = new(() => new GameRandomScroll());

    static ObjectGenerator Pool => ObjectGenerator.Instance;

    /// <summary>
    /// Any type but Gold yields the plain tile, so a new TileType needs its own case here.
    /// </summary>
    public static GameTile CreateTile(TileType type, Node parent) =>
        Pool.GenerateObject(type == TileType.Gold ? gameGoldTile : gameTile, parent);

    public static GameStockedTile CreateStockTile(Node parent) => Pool.GenerateObject(stockTile, parent);

    public static GameStockOverTile CreateTableOverTile(Node parent) => Pool.GenerateObject(stockOverTile, parent);

    public static GameRandomScroll CreateRandomScroll(Node parent) => Pool.GenerateObject(randomScroll, parent);
}
