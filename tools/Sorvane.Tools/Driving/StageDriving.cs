using Sorvane.Data;
using Sorvane.Game;
using Sorvane.Game.Hud;
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;
using Sorvane.Game.Tiles;
using Sorvane.Popups.Tutorials;
using Sorvane.Tools.Bots;

namespace Sorvane.Tools.Driving;

/// <summary>Plays a stage by pointer input.</summary>
public static class StageDriving
{
    const int MaxMoves = 1000;

    static GameManager Manager => GameManager.Instance;
    static GameCore Core => Manager.core;

    extension(TestGame game)
    {
        /// <summary>Starts the player's next stage without the way through the lobby, and waits until its tiles lie ready.</summary>
        public TestGame EnterStage()
        {
            if (!game.CloseAllPopups().Player.StartGame(game.Player.LastClearStage() + 1))
                throw new InvalidOperationException("The next stage cannot be started.");
            return game.WaitForBoard();
        }

        /// <summary>Starts a stage that need not be in the table, as the level editor does.</summary>
        public TestGame EnterStage(MapPacketData stage)
        {
            IGameScreens.Current!.PlayStage(stage);
            return game.WaitForBoard();
        }

        /// <summary>Waits until the tiles have come to rest and take taps, or a popup is in the way.</summary>
        public TestGame WaitForBoard() => game.WaitForScene(E_SCENE.Game).WaitUntil(
            () => Core.Board.Keys.Select(Manager.GetGameTile).All(tile => !tile!.IsTweening() && !tile!.Face.IsTweening())
                && (game.TopPopup != null || game.CanTap(UIInGame.Instance.GetItemBtn(GameItemType.UNDO)!)),
            "the board");

        /// <summary>Taps what shows of a board tile.</summary>
        public TestGame TapTile(TilePos pos) =>
            game.TapWhatShows(Manager.GetGameTile(pos) ?? throw new InvalidOperationException($"No tile lies at {pos}."));

        public TestGame TapItem(GameItemType item) => game.Tap(UIInGame.Instance.GetItemBtn(item)!);

        /// <summary>Waits until the tiles in flight have had their triple checks, or a popup is in the way.</summary>
        public TestGame WaitForLanding() =>
            game.WaitUntil(() => Core.GetStockingTileCount() == 0 || game.TopPopup != null, "the tiles to land");

        /// <summary>Does what the guided tutorial asks for now.</summary>
        public TestGame FollowTutorialStep()
        {
            var popup = game.WaitFor<PopupResponsiveTutorial>();
            return game.Wait(0.6f).Tap(popup.Target).Wait(0.4f);
        }

        /// <summary>Goes through the guided and gold tutorials that are open, if any.</summary>
        public TestGame FollowTutorials()
        {
            while (game.TopPopup is PopupResponsiveTutorial or PopupGoldTutorial)
                (game.TopPopup is PopupGoldTutorial ? game.TapText("Popup_Confirm") : game.FollowTutorialStep()).Wait(0.4f);
            return game;
        }

        /// <summary>One move of the bot: a tile of the stock-over row when that is safe, else a tile of the board.</summary>
        public TestGame PlayMove()
        {
            var tile = game.FollowTutorials().ChooseTile() ?? throw new InvalidOperationException("No tile is left to take.");
            return game.TapWhatShows(tile).WaitForLanding();
        }

        /// <summary>The bot's move, if its tile can be reached at this moment. It waits for nothing.</summary>
        public bool TryMove()
        {
            if (game.ChooseTile() is not { } tile || PointOn(tile) is not { } aim)
                return false;
            game.Host.Tap(aim);
            return true;
        }

        /// <summary>Lets the bot play until the stage is cleared or lost.</summary>
        public TestGame PlayStage() => game.PlayToTheEnd(() => game.PlayMove());

        /// <summary>A move of the bot, which first sets tiles aside for nothing if the holder has one slot left.</summary>
        public TestGame PlayMoveSafely()
        {
            if (Core.GetStockedTileCount() >= GameSettings.gameOverStockCount - 1)
                Core.AddStockOverTile();
            return game.PlayMove();
        }

        /// <summary>Lets the bot play so that it cannot lose.</summary>
        public TestGame ClearStage() => game.PlayToTheEnd(() => game.PlayMoveSafely());

        /// <summary>Takes the free tile that has the least company in the holder.</summary>
        public TestGame TakeStrayTile() => game.FollowTutorials()
            .TapTile(Core.GetRemoveAblePosList().MinBy(pos => Core.GetStockedTileGroupCount(Core.Board[pos].group)))
            .WaitForLanding();

        /// <summary>Fills the holder. A stage of three groups, like the first, cannot be lost.</summary>
        public TestGame LoseStage()
        {
            game.PlayToTheEnd(() => game.TakeStrayTile());
            return Core.IsClear() ? throw new InvalidOperationException($"Stage {Core.gid} was cleared instead of lost.") : game;
        }

        Node? ChooseTile()
        {
            var choice = Bot.Choose(new BoardView(Core, pos => Manager.GetGameTile(pos)!.IsHidden));
            var rowTile = game.All<GameStockOverTile>().MaxBy(tile => Core.GetStockedTileGroupCount(tile.tileData.group));
            var endsSet = rowTile != null && Core.GetStockedTileGroupCount(rowTile.tileData.group) >= GameSettings.tilesInSet - 1;
            return choice is { } pos && !endsSet ? Manager.GetGameTile(pos) : rowTile;
        }

        TestGame TapWhatShows(Node tile)
        {
            Vec2? aim = null;
            game.WaitUntil(() => (aim = PointOn(tile)) != null, $"{tile} to be reachable");
            game.Host.Tap(aim!.Value);
            return game;
        }

        TestGame PlayToTheEnd(Action move)
        {
            game.WaitForBoard();
            for (var moves = 0; !Core.isGameEnd; moves++)
            {
                if (moves == MaxMoves)
                    throw new InvalidOperationException($"Stage {Core.gid} does not end.");
                move();
            }
            return game;
        }
    }

    // The middle of a tile may lie under its neighbour's pile or under the stock-over row.
    static Vec2? PointOn(Node tile)
    {
        ReadOnlySpan<float> shares = [0.5f, 0.9f, 0.1f, 0.25f, 0.75f];
        var bounds = tile.WorldBounds;
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = bounds.Min + bounds.Size * (x, y);
                if (App.Screen.HitTest(point) == tile && !tile.IsTweening())
                    return point;
            }
        }
        return null;
    }
}
