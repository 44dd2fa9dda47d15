/*
 * Builds the views of the board from tile data and keeps them in gameTiles by position. Opening
 * and shuffling clear the old views, make one per tile with MakeTile and then let SetHiddenTile
 * turn some face down, which needs gameTiles to be complete. Later changes touch single tiles: one
 * that disappears goes back to the pool, and one that returns from the holder is made again.
 * PrepareReels covers open pile tops with spinning reels and holds the input back meanwhile.
 */
using Sorvane.Game.Stages;
using Sorvane.Game.Tiles;

namespace Sorvane.Game;

// Laying the board out and drawing it.
public partial class GameManager
{
    const float LargeBoardScale = 0.85f;
    const float OpeningDelay = 0.5f, FloorDelay = 0.1f, spawnSoundDelay = 0.13f, ReturnSeconds = 0.5f;

    readonly Dictionary<TilePos, GameTile> gameTiles = [];

    // The scene's own copy of the stage's marks; a mark leaves it when its tile is uncovered.
    Dictionary<TilePos, SelectTileType> selectTileType = [];
    /// <summary>
    /// How many unmarked tiles SetHiddenTile turns face down at random. ClickHidden lowers it as
    /// tiles are uncovered, so a shuffle does not hide the full number again.
    /// </summary>
    int hiddenCount;

    public GameTile? GetGameTile(TilePos pos) => gameTiles.GetValueOrDefault(pos);

    public bool IsRemoveAbleTile(TilePos pos) => core.IsContainRemoveAbleTile(pos);

    public bool IsStackTilePos(TilePos pos) => core.GetStackTileCount(pos) > 0;

    /// <summary>The bottom-left corner of a tile on the board.</summary>
    public Vec2 TilePosToLocalPos(TilePos pos) =>
        (new Vec2(pos.x, pos.y) - core.GetMinPos() - core.mapSize / 2) * (tileWidth / 2, tileHeight / 2) - (tileWidth / 4, 0)
        + MapData.GetStackDirectionPos(pos.stack, pos.stackDirection);

    /// <summary>The corner of the tile of that position: on the board or, when it has been set aside, in the row.</summary>
    public Vec2 TilePosToWorldPos(TilePos pos) => core.IsMapExistTile(pos)
        ? tileLayer.ToWorld(TilePosToLocalPos(pos))
        : tableOverTiles.Find(view => view.tileData.originPos == pos)?.WorldPosition ?? 0;

    /// <summary>The middle of a board tile.</summary>
    public Vec2 GetTileScreenPos(TilePos pos) => GetGameTile(pos)?.WorldBounds.Center ?? 0;

    void SetBoardScale()
    {
        var (x, y) = core.mapSize / 2;
        // Positions step by half a tile, so half of mapSize is the board's size in whole tiles.
        // The height may be one tile more than the width before the board shrinks.
        boardPanel.Scale = MathF.Round(x) > ConstValues.TILE_COUNT || MathF.Round(y) > ConstValues.TILE_COUNT + 1 ? LargeBoardScale : 1;
    }

    void OnBoardInitialize(IReadOnlyDictionary<TilePos, TileData> board, int maxFloor)
    {
        ClearBoard();
        foreach (var (pos, tile) in board)
            MakeTile(pos, tile, isFirstDrawing: true).OnTween(pos.floor * FloorDelay + OpeningDelay);
        StartCoroutine(PlayOpeningSounds(maxFloor));
        SetHiddenTile(board, hiddenCount);
        LocalizingStringManager.SetLangValueParam(stageText, "Stage_Number", core.gid);
    }

    // Floor by floor the tiles fly back in, each floor from another side of the screen.
    void OnShuffle(IReadOnlyDictionary<TilePos, TileData> board)
    {
        ClearBoard();
        foreach (var (pos, tile) in board)
        {
            var view = MakeTile(pos, tile, isFirstDrawing: true);
            // Floors 0 to 3 start at 0, 90, 180 and 270 degrees, and floor 4 shares the side of
            // floor 0. Dividing by the board's scale keeps the distance a full screen: 1080
            // becomes about 1271 at 0.85.
            FlyIn(view, view.Position + Vec2.FromAngle(pos.floor % 4 * 90) * App.Screen.Size / boardPanel.Scale, pos.floor * FloorDelay);
        }
        SetHiddenTile(board, hiddenCount);
    }

    void OnTileDisappear(TilePos pos)
    {
        if (gameTiles.Remove(pos, out var view))
            ObjectGenerator.Instance.UnActiveObject(view);
    }

    void OnTileTaken(IReadOnlyList<TilePos> freeTiles)
    {
        foreach (var pos in freeTiles)
            GetGameTile(pos)?.OnClickAnotherTile();
    }

    /// <summary>
    /// Has to run before a new board is drawn, since MakeTile hands back a view that still stands
    /// at a position instead of making one from the new data.
    /// </summary>
    void ClearBoard()
    {
        foreach (var view in gameTiles.Values)
            ObjectGenerator.Instance.UnActiveObject(view);
        gameTiles.Clear();
    }

    GameTile MakeTile(TilePos pos, TileData tile, bool isFirstDrawing)
    {
        if (GetGameTile(pos) is { } standing)
            return standing;

        // A tile that comes back from the holder is not a first drawing, so it gets a normal view
        // even when its group is gold, and Init is skipped.
        var isGold = isFirstDrawing && core.IsGoldTile(tile.group);
        var view = gameTiles[pos] = GameTileSet.CreateTile(isGold ? GameTileSet.TileType.Gold : GameTileSet.TileType.Normal, tileLayer);
        view.SetTileData(pos, tile);
        // The dictionary has no drawing order, so the place is counted: with three tiles that show
        // before this one, it gets index 3. This also puts a returning tile at its right depth.
        view.SiblingIndex = gameTiles.Keys.Count(other => other.CompareShowOrder(pos) < 0);
        view.Position = TilePosToLocalPos(pos);
        if (isFirstDrawing)
            view.Init();
        return view;
    }

    void FlyIn(GameTile view, Vec2 from, float delay) =>
        view.MoveTo(TilePosToLocalPos(view.pos), ReturnSeconds, Ease.OutCubic).From(from).Delay(delay);

    static IEnumerator PlayOpeningSounds(int maxFloor)
    {
        yield return CoroutineUtil.WaitForSeconds(OpeningDelay);
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_ingame_start_tile_1);
        // Fits the sounds into the time the floors take to appear: five floors give 0.5 / 0.13,
        // cut to 3, less 1, so 2 sounds. A single floor gives -1, which is replaced by 1.
        var puts = (int)(maxFloor * FloorDelay / spawnSoundDelay) - 1;
        for (var left = puts < 0 ? 1 : puts; left > 0; left--)
        {
            SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_ingame_start_tile_put);
            yield return CoroutineUtil.WaitForSeconds(spawnSoundDelay);
        }
    }

    /// <summary>Turns the marked tiles face down and, when the board is large enough, so many others; never a gold one.</summary>
    void SetHiddenTile(IReadOnlyDictionary<TilePos, TileData> board, int count)
    {
        hiddenCount = count;
        var plain = gameTiles.Values.Where(view => view is not GameTile_Gold).ToList();
        // A tile with any mark stays out of the draw, so a Hidden one is not turned twice and the
        // others stay as their mark wants them.
        var unmarked = plain.FindAll(view => !selectTileType.ContainsKey(view.pos));
        App.Random.Shuffle(unmarked);

        // All or none: with a count of 10 and at most 3 gold tiles, a board of 13 hides 10 and a
        // board of 12 hides none of the unmarked tiles.
        var chosen = unmarked.Take(board.Count >= count + core.maxGoldCount ? count : 0);
        foreach (var view in plain.Where(view => selectTileType.GetValueOrDefault(view.pos) == SelectTileType.Hidden).Concat(chosen))
            view.OnHidden();
    }

    // A reel on a tile that lies face down would give its picture away.
    void PrepareReels()
    {
        var tops = gameTiles.Values
            .Where(view => view is { pos.stack: > 0, IsHidden: false } and not GameTile_Gold && IsRemoveAbleTile(view.pos))
            .ToList();
        // Must leave before the input is switched off, because only the end of a reel switches it
        // on again.
        if (tops.Count == 0)
            return;

        tops.ForEach(view => view.SetActiveGroupArt(false));
        SetRaycase(false);
        // Waits as long as the opening of the tiles: five floors take 5 * 0.1 + 0.5, or 1 second.
        Delay(core.maxFloor * FloorDelay + OpeningDelay, () =>
        {
            SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_stack_tile_wheel);
            tops.ForEach(SpinReel);
        });
    }

    void SpinReel(GameTile view)
    {
        var reel = GameTileSet.CreateRandomScroll(reelLayer);
        reel.Position = view.Position;
        reel.StartScroll(view.tileData.group, () =>
        {
            view.SetTileRemoveAble();
            ObjectGenerator.Instance.UnActiveObject(reel);
            SetRaycase(true);
        });
    }
}
