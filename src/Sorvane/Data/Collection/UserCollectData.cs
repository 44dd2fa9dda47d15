/*
 * Keeps which props the player owns, filed by chapter, and works out from them which chapter is
 * current. A purchase runs through BuyCollect, which checks the price, has AddCollect file the
 * prop, then settles payment, rewards and rank points and saves. When a prop fills its chapter,
 * CompleteChapter moves the cached current chapter on. That cache is filled on first use, so it is
 * read through GetLastChapter. The harvest half of the class shares the collect time and the two
 * received flags.
 */
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Records;
using Sorvane.Services.Analytics;
using Sorvane.Services.Network;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Data.Collection;

/// <summary>The props that furnish each chapter's picture. Owning all of a chapter's props opens the next chapter.</summary>
public sealed partial class UserCollectData
{
    const float RankPointDelay = 1;

    // The prop shop shows this many of the props still missing.
    const int PropsOnOffer = 2;

    /// <summary>
    /// Null until the harvest time is first asked for, which then sets it one full period ahead.
    /// </summary>
    public ObscureDateTime? collectTime;
    public SerializableDictionary<int, BuyCollectInfo> buyCollectInfo = [];
    /// <summary>
    /// Starts as true, so a new player has nothing to harvest until the first period has passed and
    /// GetHarvestTime clears both flags.
    /// </summary>
    public bool isReceiveCollect = true;
    public bool isReceiveAdReward = true;
    public SerializableDictionary<int, int> collectColorInfo = [];

    /// <summary>
    /// Zero means not worked out yet; GetLastChapter then calls ResetNowChapter.
    /// </summary>
    int nowChapter;
    int lastChapter;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static SpecDataManager Tables => SpecDataManager.Instance;

    public IReadOnlyList<SpecCollect>? GetChapterSpecCollects(int chapterId) => Tables.GetChapterSpecCollectList(chapterId);

    /// <summary>The current chapter: the first that is not complete, or the last of all.</summary>
    public int GetLastChapter()
    {
        if (nowChapter == 0)
            ResetNowChapter();
        return nowChapter;
    }

    /// <summary>
    /// Works the cache out anew from the tables and the owned props. With chapters 1, 2 and 3 and
    /// only 1 complete, the current one is 2; with all complete it is 3; with an empty table both
    /// fields become 1.
    /// </summary>
    public void ResetNowChapter()
    {
        var chapters = SpecDataManager.specData.specChapter.Select(chapter => chapter.id).Order().ToList();
        lastChapter = chapters.LastOrDefault(1);
        nowChapter = chapters.FirstOrDefault(chapter => !IsChapterClear(chapter), lastChapter);
    }

    /// <summary>
    /// A chapter from which nothing was bought has no entry and counts as not complete.
    /// </summary>
    public bool IsChapterClear(int chapterId) => buyCollectInfo.TryGetValue(chapterId, out var owned) && owned.isClear;

    /// <summary>Whether the very last chapter is complete.</summary>
    public bool IsLastChapter() => GetLastChapter() >= lastChapter && IsChapterClear(nowChapter);

    /// <summary>
    /// Hands out the stored list itself, not a copy, or null when the chapter has no entry.
    /// </summary>
    public List<int>? GetBuyCollectList(int chapter) => buyCollectInfo.GetValueOrDefault(chapter)?.buyCollectList;

    public int GetCollectCount() => buyCollectInfo.Values.Sum(owned => owned.buyCollectList.Count);

    /// <summary>
    /// Ownership is filed by chapter, so the prop's table row is needed to find the list; a prop
    /// without a row counts as not owned.
    /// </summary>
    public bool IsHaveCollect(int collectId) =>
        Tables.GetSpecCollect(collectId) is { } prop && GetBuyCollectList(prop.chapter)?.Contains(collectId) == true;

    public int GetSelectColorId(int collectId) => collectColorInfo.GetValueOrDefault(collectId);

    public void SetSelectColorId(int collectId, int selectColorId) => collectColorInfo[collectId] = selectColorId;

    public bool IsBuyPossible(int collectId) =>
        Tables.GetSpecCollect(collectId) is { } prop && !IsHaveCollect(collectId) && CanAfford(prop);

    /// <summary>A prop on offer in the current chapter that can be bought now, or -1.</summary>
    public int GetBuyPossibleCollectId() =>
        (GetChapterSpecCollects(GetLastChapter()) ?? [])
            .Select(prop => prop.id)
            .TakeWhile(id => id <= Tables.MaxCollect())
            .Where(id => !IsHaveCollect(id))
            .Take(PropsOnOffer)
            .FirstOrDefault(IsBuyPossible, -1);

    public bool BuyCollect(int collectId, int colorIndex, Vec2 screenPos)
    {
        // The colour is stored ahead of the checks, so it changes even when the call returns
        // false, as for a prop already owned.
        SetSelectColorId(collectId, colorIndex);
        if (!IsBuyPossible(collectId) || Tables.GetSpecCollect(collectId) is not { } prop)
            return false;

        AddCollect(collectId);
        // The price is an amount of money only for these two types. For Level it is a stage
        // number, so nothing is taken.
        if (prop.unlockType == CollectUnlockType.Coin)
            Player.UseCurrency(CurrencyType.Coin, prop.price, ConsumedBy.UnlockCollect);
        else if (prop.unlockType == CollectUnlockType.Gold)
            Player.UseCurrency(CurrencyType.Gold, prop.price, ConsumedBy.UnlockCollect);
        Player.AchiveCurrency(CurrencyType.Coin, prop.timeCoin, EarnedBy.BuyCollect, screenPos);
        if (Player.IsRankStage())
        {
            // Granted and kept at once; only their flight to the ranking tab waits for the prop to settle.
            Player.AddRankPoint(prop.rankPoint);
            NetworkManager.Instance.RecordRankPoint();
            Run.RunDelay(RankPointDelay, () => IGameScreens.Current?.FlyRankPoints(prop.rankPoint, screenPos));
        }
        // Saving comes last, so that the prop, the payment, the coins and the rank points go into
        // the same save.
        Player.SaveData();
        return true;
    }

    /// <summary>
    /// Files a prop without checking or taking its price, and without saving; BuyCollect does those
    /// around it.
    /// </summary>
    public void AddCollect(int collectId)
    {
        if (Tables.GetSpecCollect(collectId) is not { } prop)
        {
            Log.Error($"{collectId} : Not Exist CollectSpec");
            return;
        }

        PlayerDataManager.GetLogData().totalCollectCount++;
        buyCollectInfo.TryAdd(prop.chapter, new() { chapterId = prop.chapter });
        AppEventManager.Instance.SendAppEventCollectUnlock(collectId);
        var owned = buyCollectInfo[prop.chapter];
        // A prop listed twice would upset the count that isClear compares with the chapter's
        // number of props.
        if (owned.buyCollectList.Contains(collectId))
            return;

        // Must be read before the prop is added. If the cache is still empty and this prop
        // completes chapter 2, reading it now gives 2 and CompleteChapter makes it 3; read
        // afterwards it would already give 3 and end up as 4.
        var currentChapter = GetLastChapter();
        owned.buyCollectList.Add(collectId);
        if (owned.isClear)
            CompleteChapter(prop.chapter, currentChapter);
        Player.PlayEvent(EventType.Collection_Change);
    }

    void CompleteChapter(int chapter, int currentChapter)
    {
        PlayerDataManager.GetProfileData().AchiveConditionProfile(ProfileConditionType.Chapter, chapter, isForceChange: false);
        // Moves on only when the next chapter has both props and a row of its own; otherwise the
        // last chapter stays current.
        if (GetChapterSpecCollects(chapter + 1) != null && Tables.GetSpecChapter(chapter + 1) != null)
            nowChapter = currentChapter + 1;
        PlayerDataManager.GetShopData().SetSpecialPackCloseTime();
        Player.PlayEvent(EventType.OpenSpecialPack);
    }

    /// <summary>
    /// For Level the price is the stage to have cleared: at 30, a last cleared stage of 29 fails
    /// and 30 passes. An unknown type, or none, cannot be bought.
    /// </summary>
    static bool CanAfford(SpecCollect prop) => prop.unlockType switch
    {
        CollectUnlockType.Free => true,
        CollectUnlockType.Gold => Player.IsHaveCurrency(CurrencyType.Gold, prop.price),
        CollectUnlockType.Coin => Player.IsHaveCurrency(CurrencyType.Coin, prop.price),
        CollectUnlockType.Level => Player.LastClearStage() >= prop.price,
        _ => false,
    };
}
