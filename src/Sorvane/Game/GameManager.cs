/*
 * Builds the game scene once and then plays stages in it. The constructor lays out the nodes and
 * subscribes to the core's events, OnStart places the holder, and StartGame resets the run, deals
 * the selected stage and fits the view to it. selectedMap brings the stage in from outside, and
 * isGamePlay tells whether it is running. A failed deal ends in Abandon and a notice that leads
 * home. Derived classes hook in through OnGameStart, OnGameClear, OnGameOver and OnRevive.
 */
using System.Text.Json;
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;
using Sorvane.Game.Tiles;
using Sorvane.Lobby.CurrencyBar;

namespace Sorvane.Game;

/// <summary>
/// The controller of the game scene. It owns the rules of the stage being played, passes the player's taps to them,
/// and keeps the tile views in step with what they report.
/// </summary>
public partial class GameManager : MonoSingleton<GameManager>, ISceneOwned
{
    const int DestroyEffectCount = 9;

    /// <summary>
    /// Field initialisers run before the constructor's body, so Build can already list this skin's
    /// pictures in PicturesAhead.
    /// </summary>
    readonly TileSkinSet selectTileSkin = TileSkinSet.Load(SkinNumber);
    /// <summary>
    /// Skin 4, for example, looks for kd_qvl_tile_destroy_4; if the enum has no such member, the
    /// first sound is used.
    /// </summary>
    readonly E_SFX tileDestroySfx =
        Enum.TryParse<E_SFX>($"kd_qvl_tile_destroy_{SkinNumber}", out var sfx) ? sfx : E_SFX.kd_qvl_tile_destroy_1;
    /// <summary>
    /// Filled in the constructor, because a field initialiser cannot refer to stockTileBoard, the
    /// parent of the effects.
    /// </summary>
    readonly PoolObjectList<ParticleEffect> tileDestroyEff;

    public GameManager()
    {
        Anchor = Anchor.Fill;
        Build();
        tileDestroyEff = new(
            () => new(selectTileSkin.destroyEff) { HidesWhenDone = true, SortingOrder = OverTiles }, DestroyEffectCount, stockTileBoard);

        // These subscriptions are in place before OnStart deals the first stage, so whatever the
        // core reports then finds its handler.
        core.boardInitializeEvent += OnBoardInitialize;
        core.tileDisappearEvent += OnTileDisappear;
        core.tileRemoveAbleEvent += pos => GetGameTile(pos)?.SetTileRemoveAble();
        core.stockTileEvent += OnStockTile;
        core.matchStockTileEvent += OnMatchStockTile;
        core.moveStockToMapEvent += OnMoveStockToMap;
        core.tileClickEvent += OnTileTaken;
        core.onStockOverTileEvent += OnStockOverTile;
        core.removeStockOverTileEvent += OnRemoveStockOverTile;
        core.gameClearEvent += OnGameClear;
        core.gameOverEvent += OnGameOver;
        core.shuffleEvent += OnShuffle;
    }

    /// <summary>The stage that the game scene plays when it is next loaded.</summary>
    public static ref MapPacketData? selectedMap => ref App.Static<MapPacketData?>(null);

    /// <summary>From a stage's start or revive until it is cleared, lost or left.</summary>
    public static ref bool isGamePlay => ref App.Static(false);

    /// <summary>
    /// One core serves every stage played in this scene; InitGame loads the next stage into it.
    /// </summary>
    public GameCore core { get; } = new();
    public TileSkinSet GetSelectTileSkin => selectTileSkin;
    public int goldIndex => core.goldGroupIndex;

    /// <summary>Whether every item is unlocked and costs nothing.</summary>
    public virtual bool areItemsFree => false;

    /// <summary>The scene that the stage was started from.</summary>
    protected virtual E_SCENE HomeScene => E_SCENE.Lobby;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    static int SkinNumber => PlayerDataManager.GetSkin().selectedTileArt;

    /// <summary>
    /// A linkMap other than 0 lends this record the tiles of another stage. Only map is replaced,
    /// in the record passed in, so its gid stays its own; if the linked stage is not found, the
    /// record's own tiles remain.
    /// </summary>
    public static void SelectMap(MapPacketData record)
    {
        if (record.linkMap != 0)
        {
            Log.Info($"{record.gid} Link Map : {record.linkMap}");
            record.map = MapDataManager.GetMapData(record.linkMap)?.map ?? record.map;
        }
        selectedMap = record;
    }

    /// <summary>
    /// Also serves RestartGame, so it first clears what the previous run left: revive counts, used
    /// items and the tiles in the holder.
    /// </summary>
    public void StartGame()
    {
        isGamePlay = true;
        reviveCount = reviveCount_ads = reviveCount_coin = 0;
        diaCount.Init();
        usedItemCount.Clear();
        // The views must be destroyed before the list is cleared, as the list is what leads to
        // them here.
        stockedTile.ForEach(view => view.DestoryTile(playAnimation: false));
        stockedTile.Clear();
        // Must come before OnGameStart, where the first tutorial may switch it off again until its
        // step opens.
        SetRaycase(true);
        if (!TryDeal())
            return;

        // Read only after the deal, since until then the core does not hold the new stage's gold.
        goldCount.SetMaxCount(core.maxGoldCount);
        SetBoardScale();
        OnGameStart();
        PrepareReels();
    }

    /// <summary>Stops the stage without a result, because its scene is being left.</summary>
    public void Abandon()
    {
        isGamePlay = false;
        core.Abandon();
        StopAllCoroutines();
    }

    /// <summary>
    /// Gold groups share one icon. For the others the core turns the group into an art number,
    /// which the skin turns into a picture.
    /// </summary>
    public Sprite? GetTileArt(int group) =>
        core.IsGoldTile(group) ? ResourceManager.Instance.goldTileIcon : selectTileSkin.GetTileIcon(core.GetTileArtNum(group));

    public Sprite GetTileBackground() => selectTileSkin.tileBackground;

    public Sprite? GetGoldTileArt(int state) => ResourceManager.Instance.GetGoldSprite(state);

    public void PlayTileDestroySfx() => SoundManager.Instance.PlaySFX(tileDestroySfx);

    /// <summary>
    /// The position is set before Play, so that the burst starts at the tile and not where the
    /// pooled effect was last used.
    /// </summary>
    public void PlayTileDestroyEff(Vec2 worldPos)
    {
        var effect = tileDestroyEff.GetPool;
        effect.WorldPosition = worldPos;
        effect.Play();
    }

    public void GoHome() => SceneControlManager.Instance.LoadSceneAsync(HomeScene, LoadingType.Dissolve);

    public virtual void RestartGame() => StartGame();

    protected override void OnCreate()
    {
        base.OnCreate();
        CoinMainUI.Instance.SetOptionBtn(false);
        SoundManager.Instance.PlayBgm();
        pauseBtn.Clicked += OpenPause;
    }

    protected override void OnStart()
    {
        // If the player's holder direction is up, the sign is -1: the holder hangs at Y -300 from
        // the top and the board moves to Y -182.
        SetHolderSide(Player.IsTileStockDirUp());
        StartGame();
    }

    protected override void OnDestroy() => core.Abandon();

    protected virtual void OnGameStart() { }

    /// <summary>
    /// Overrides must call this base version, as with OnGameClear, because it is what ends
    /// isGamePlay.
    /// </summary>
    protected virtual void OnGameOver()
    {
        isGamePlay = false;
        PlayerDataManager.GetLogData().totalFailCount++;
    }

    protected virtual void OnGameClear()
    {
        isGamePlay = false;
        PlayerDataManager.GetLogData().totalClearCount++;
    }

    protected virtual void OnRevive() => isGamePlay = true;

    /// <summary>
    /// Returns false when the stage cannot be played; the way home is then already arranged, and
    /// StartGame must do nothing more.
    /// </summary>
    bool TryDeal()
    {
        try
        {
            // With no stage selected, the sample map is read and kept in selectedMap, so a restart
            // plays the same one.
            var stage = new MapData(selectedMap ??= MapPacketData.FromJson(App.Content.ReadText("SampleMap.json") ?? ""));
            // An empty map is handled like a malformed one, by way of the catch below, and never
            // reaches the core.
            if (stage.map.Count == 0)
                throw new StageDealException(stage.gid, "it has no tiles");
            easyBadge.Active = stage.difficulty == MapData.Difficulty.EASY;
            expertBadge.Active = stage.difficulty == MapData.Difficulty.EXPERT;
            (hiddenCount, selectTileType) = (stage.hiddenTileCount, new(stage.selectTileType));
            core.InitGame(stage);
            return true;
        }
        catch (Exception fault) when (fault is FormatException or JsonException or StageDealException)
        {
            // The stage has not started, so no heart has been spent.
            Log.Error($"Stage {selectedMap?.gid} cannot be played.", fault);
            // Undoes the isGamePlay that StartGame set before the deal.
            Abandon();
            PopupManager.OnNoticeToKey("Popup_Stage_Error_Desc", GoHome);
            return false;
        }
    }
}
