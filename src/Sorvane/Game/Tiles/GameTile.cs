using Sorvane.Game.Stages;

namespace Sorvane.Game.Tiles;

/// <summary>A tile on the board. It is bright while it is free, and passes its taps to the game.</summary>
public class GameTile : TileView, IClickHandler, IPressHandler
{
    public static readonly Color DeActiveColor = Color.Gray;

    const float SpawnSeconds = 0.5f, TintSeconds = 0.5f;

    // It falls to the right and down, where the neighbours of the same floor are drawn later, so only lower floors receive it.
    readonly Picture shadow = new("game/tile_shadow") { Position = (7, -14) };
    readonly Picture cover = new("game/cover");

    public GameTile()
    {
        Face.Add(cover);
        Face.Add(shadow);
        shadow.SiblingIndex = 0;
    }

    public TilePos pos { get; private set; }
    public TileData tileData { get; private set; }

    /// <summary>It lies face down.</summary>
    public bool IsHidden => cover.Active;

    protected bool IsFree => Game.IsRemoveAbleTile(pos);

    public void SetTileData(TilePos pos, TileData tileData)
    {
        (this.pos, this.tileData, CatchesPointer) = (pos, tileData, true);
        ShowGroup(tileData);
        (cover.Active, shadow.Active, Face.Back.Alpha, Face.Art.Alpha) = (false, pos.stack == 0, 1, 1);
        Face.Tint = TintOf(IsFree);
        SetTileRemoveAble();
    }

    public void SetTileRemoveAble() => SetRemoveAbleColor(IsFree);

    /// <summary>Grows the tile from nothing. Until it shows, it takes no tap.</summary>
    public void OnTween(float delay)
    {
        Face.KillTweens();
        CatchesPointer = false;
        Face.ScaleTo(1, SpawnSeconds, Ease.OutBack).From(0).Delay(delay).OnStart(() => CatchesPointer = true);
    }

    public void OnHidden() => (cover.Active, Face.Back.Alpha, Face.Art.Alpha) = (true, 0, 0);

    public void SetActiveGroupArt(bool isShown) => Face.Art.Active = isShown;

    /// <summary>Runs when the board is drawn or shuffled, but not when an undo brings the tile back.</summary>
    public virtual void Init() { }

    /// <summary>Runs for each free tile when another one leaves the board.</summary>
    public virtual void OnClickAnotherTile() { }

    void IClickHandler.OnClick(Pointer pointer) => OnClickTile();

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (Game.core.IsPossibleTouchTile(pos))
            SetPressed(true);
        else
            ShakeHead();
    }

    void IPressHandler.OnPointerUp(Pointer pointer)
    {
        if (Face.Scale.X > 1)
            SetPressed(false);
    }

    protected virtual void SetRemoveAbleColor(bool isFree)
    {
        if (isFree && Face.Scale.X <= 0.9f)
            OnTween(0);
        if (Face.Tint != TintOf(isFree) || Face.Back.IsTweening())
            Face.TintTo(TintOf(isFree), TintSeconds);

        // A pile shows only the backs of its lower tiles.
        SetActiveGroupArt(isFree || !Game.IsStackTilePos(pos));
    }

    protected virtual void OnClickTile()
    {
        if (IsHidden)
            Game.ClickHidden(pos);
        Game.ClickTile(pos);
    }

    static Color TintOf(bool isFree) => isFree ? Color.White : DeActiveColor;

    void ShakeHead()
    {
        const float degrees = 7;
        Face.KillTweens(complete: true);
        Face.Rotation = degrees;
        Face.TweenValue(0, 1, 0.35f, t => Face.Rotation = degrees * float.CosPi(t * 4) * (1 - t), Ease.Linear);
    }
}
