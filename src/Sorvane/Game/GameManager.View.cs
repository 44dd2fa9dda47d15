using Sorvane.Foundation.Fitting;
using Sorvane.Game.Hud;
using Sorvane.Game.Tiles;
using Sorvane.Popups.Result;

namespace Sorvane.Game;

public partial class GameManager
{
    /// <summary>The sorting orders of the tiles that have left the board, and of what shows over those.</summary>
    internal const int OverBoard = 1, OverTiles = 2;

    public static readonly Vec2 tileSize = TileFace.BlockSize;

    const float TopBarY = -84, BottomBarY = 112, HolderY = 300, BoardY = 182;

    // Neighbours overlap: the lower edge of a tile hides behind the tile below it.
    static readonly Vec2 margin = (-3, -22);

    readonly Node boardPanel = new() { Y = BoardY }, tileLayer = [], reelLayer = [];
    readonly Node interfacePanel = new() { Anchor = Anchor.Fill, Components = [new NotchScreenPanel()] };
    readonly Picture stockTileBoard = new("game/holder") { Anchor = Anchor.Bottom, Y = HolderY };
    readonly Node stockTileParent = new() { X = -tileWidth * 3 - tileSize.X / 2, SortingOrder = OverBoard };
    readonly StockOverRow stockOverRow = new() { Y = 122 };
    readonly Label stageText = new(TextStyle.On(Palette.Wood, 56)) { Size = (266, 76), Y = 5, Wraps = false };
    readonly Picture easyBadge = Badge("game/badge_easy"), expertBadge = Badge("game/badge_expert");
    // The stage's own counters at the top lie under the currency bar's, where it shows.
    readonly UIGoldCount goldCount = new() { Components = [new MakesRoomForCurrencyBar()] };
    readonly UIDiaCount diaCount = new() { Components = [new MakesRoomForCurrencyBar()] };
    readonly UIGameAchivePickKey pickKeyCount = new("icons/pick_key"), winterKeyCount = new("icons/winter_key");
    readonly UIItemDesc itemDesc = new() { SortingOrder = OverTiles };
    protected readonly RoundButton pauseBtn = new("ui/pause", Palette.Sky);

    /// <summary>The step from one whole tile to the next.</summary>
    public static float tileWidth => tileSize.X + margin.X;

    /// <inheritdoc cref="tileWidth"/>
    public static float tileHeight => tileSize.Y + margin.Y;

    public Node GetStockTileBoard() => stockTileBoard;

    /// <summary>Once the last triple has burst, only the garden stays behind the popups that follow.</summary>
    protected void FadeOutInterface() => interfacePanel.FadeTo(0, 0.4f).Delay(0.5f);

    static Picture Badge(Sprite sprite) => new(sprite) { Size = 124, Position = (-198, 0), Rotation = 8, Active = false };

    void Build()
    {
        stockTileBoard.Add(stockOverRow);
        stockTileBoard.Add(stockTileParent);

        // The layout puts the middle of the board this far above its origin.
        boardPanel.Add(new Node { tileLayer, reelLayer }.At(0, tileHeight / 4 - tileSize.Y / 2));

        Node[] widgets =
        [
            stockTileBoard,
            new Box(BoxStyle.Chunky(Palette.Honey, radius: 52, lip: 10)) { new MakesRoomForCurrencyBar(), stageText, easyBadge, expertBadge }
                .Sized(360, 108).At(Anchor.Top, 0, TopBarY),
            goldCount.At(Anchor.TopLeft, 164, TopBarY),
            diaCount.At(Anchor.TopRight, -238, TopBarY),
            pauseBtn.At(Anchor.TopRight, -82, TopBarY),
            new UIInGame().At(Anchor.Bottom, 0, BottomBarY),
            pickKeyCount.At(Anchor.BottomLeft, 122, BottomBarY),
            winterKeyCount.At(Anchor.BottomRight, -84, BottomBarY),
            itemDesc.At(Anchor.Bottom, 0, HolderY + 116),
        ];
        Array.ForEach(widgets, interfacePanel.Add);

        Add(new GameBackground());
        Add(interfacePanel);
        Add(boardPanel);
        Add(PicturesAhead());
    }

    // A scene's transition waits for the pictures in its tree, so those that only the pooled views will show are listed there too.
    Node PicturesAhead()
    {
        var skin = selectTileSkin;
        Sprite[] sprites =
        [
            skin.backgroundPicture, skin.tileBackground, .. skin.tileSet, .. skin.destroyEff.Sprites, .. ParticleStyle.Sparkles.Sprites,
            .. Enumerable.Range(0, GameTile_Gold.GOLD_CNT + 1).Select(state => GetGoldTileArt(state)!),
            "game/cover", "game/tile_shadow", "game/butterfly", "effects/glow", PopupGameClear.Fete,
        ];
        return new Node { Active = false, Children = [.. sprites.Select(sprite => new Picture { Sprite = sprite })] };
    }

    void SetHolderSide(bool isTop)
    {
        var sign = isTop ? -1 : 1;
        stockTileBoard.At(isTop ? Anchor.Top : Anchor.Bottom, 0, sign * HolderY);
        boardPanel.Y = sign * BoardY;
    }
}
