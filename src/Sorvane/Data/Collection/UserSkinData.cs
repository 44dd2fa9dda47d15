/*
 * Keeps the tile skins a player owns, the one selected and those already announced. Whether a skin
 * is unlocked is not stored but worked out on each call from its table row, the last cleared stage
 * and the owned skins. Buying one can therefore unlock others, which BuyTileArt signals with an
 * event. The announced list is only read here, to leave out skins the player has been told of.
 */
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Data.Collection;

/// <summary>The tile skins. A skin is first unlocked by its rule, then announced by the skin page, then bought.</summary>
public sealed class UserSkinData
{
    const int DefaultSkin = 1;

    public int selectedTileArt = DefaultSkin;
    public List<int> buyTileArtList = [];

    /// <summary>The skins whose unlocking has been announced.</summary>
    public List<int> unlockTileArtList = [];

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Evaluated anew on each enumeration, so it reflects purchases and announcements made since
    /// the last one.
    /// </summary>
    IEnumerable<SpecTileSkin> Unannounced =>
        SpecDataManager.specData.specTileSkins.Where(skin => !IsHaveTileSkin(skin.id) && !unlockTileArtList.Contains(skin.id));

    /// <summary>
    /// The owned list starts empty, so the default skin has to be put in; calling this again adds
    /// nothing.
    /// </summary>
    public void CheckDefalutTileSet()
    {
        if (!IsHaveTileSkin(DefaultSkin))
            buyTileArtList.Add(DefaultSkin);
    }

    public void SetSelectTileArt(int tileArt)
    {
        selectedTileArt = tileArt;
        Player.PlayEvent(EventType.ChangeTileSkin);
    }

    public bool IsHaveTileSkin(int specTileId) => buyTileArtList.Contains(specTileId);

    /// <summary>Whether a skin that is not owned yet may be bought.</summary>
    public bool IsUnlockTileArt(int specTileId) =>
        !IsHaveTileSkin(specTileId) && SpecDataManager.Instance.GetSpecTileSkin(specTileId) switch
        {
            { unlockType: SpecTileSkin.TileUnlockType.Free } => true,
            { unlockType: SpecTileSkin.TileUnlockType.Level } skin => Player.LastClearStage() >= skin.unlockValue,
            { unlockType: SpecTileSkin.TileUnlockType.TileId } skin => IsHaveTileSkin(skin.unlockValue),
            _ => false,
        };

    /// <summary>The first unlocked skin that the player has not been told of, or -1.</summary>
    public int GetUnlockTileSkin() => Unannounced.Select(skin => skin.id).FirstOrDefault(IsUnlockTileArt, -1);

    public void BuyTileArt(int specTileId)
    {
        if (SpecDataManager.Instance.GetSpecTileSkin(specTileId) is not { } skin)
        {
            Log.Error($"Not Exist Spec Tile Skin: {specTileId}");
            return;
        }
        // An owned skin is turned away before the unlock test, which is false for owned skins too
        // and would log an error.
        if (IsHaveTileSkin(specTileId))
            return;
        if (!IsUnlockTileArt(specTileId))
        {
            Log.Error($"Unlock Tile Skin: {specTileId}");
            return;
        }
        if (!Player.IsHaveCurrency(CurrencyType.Coin, skin.coinPrice))
            return;

        Player.UseCurrency(CurrencyType.Coin, skin.coinPrice, ConsumedBy.BuyTileSkin);
        // Added before the loop, so that the skin just bought is no longer among the unannounced
        // ones.
        buyTileArtList.Add(specTileId);
        foreach (var next in Unannounced)
        {
            // Buying skin 3, for example, raises the event once for each unannounced skin whose
            // rule names 3.
            if (next.unlockType == SpecTileSkin.TileUnlockType.TileId && next.unlockValue == specTileId)
                Player.PlayEvent(EventType.UnlockTileSkin);
        }
        Player.PlayEvent(EventType.ChangeTileSkin);
    }
}
