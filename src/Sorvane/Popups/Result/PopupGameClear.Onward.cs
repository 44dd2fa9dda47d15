/*
 * Decides what the result offers next and runs the bonus advert. SetHomeButton asks IsForceLobby
 * for a reason to visit the lobby, then shows either the big home button or the small one beside
 * play. CheckAdRewardBtn decides whether the bonus is due, and SetAdRewardCoin writes its amount.
 * The counters are static, so they carry over from one result to the next.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Passes;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Effects;
using Sorvane.Foundation.Resources;
using Sorvane.Lobby;
using Sorvane.Services.Adverts;

namespace Sorvane.Popups.Result;

// What the buttons offer: the next stage or a visit to the lobby, and now and then a bonus for an advert.
public sealed partial class PopupGameClear
{
    /// <summary>
    /// The coins before multiplying; the label shows them multiplied.
    /// </summary>
    int adRewardCoin;

    /// <summary>Bonus offers since the last one that was taken. Enough of them raise the multiplier.</summary>
    public static ref int adIgnoreCnt => ref App.Static(0);

    /// <summary>Results since the player was last sent to the lobby.</summary>
    static ref int clearCount => ref App.Static(0);

    /// <summary>Results since the bonus was last offered.</summary>
    static ref int adBtnShowCnt => ref App.Static(0);

    /// <summary>
    /// Finding a reason also restarts the count, so calling this is not a mere query.
    /// </summary>
    static HomeType IsForceLobby()
    {
        var homeType = FindHomeType();
        if (homeType != HomeType.None)
            clearCount = 0;
        return homeType;
    }

    /// <summary>
    /// The first reason that applies wins, so the order of the tests is their priority.
    /// </summary>
    static HomeType FindHomeType()
    {
        var last = Player.LastClearStage();
        var canCollect = PlayerDataManager.GetCollectData().GetBuyPossibleCollectId() >= 0;
        // At this one stage an affordable collectible sends the player to the lobby at once;
        // elsewhere the test further down also waits for clearCount.
        if (last == OptionDataManager.FIRST_FORCE_MOVE_LOBBY_LEVEL && canCollect)
            return HomeType.BuyCollect;
        if (last == OptionDataManager.RankStartLevel)
            return HomeType.RankStart;
        if (PlayerDataManager.GetLeague().NeedShowTournamentStart())
            return HomeType.GoldTournament;
        if (HasNews(PlayerDataManager.GetBrislPass()))
            return HomeType.BriselPass;
        if (HasNews(PlayerDataManager.GetWinterPass()))
            return HomeType.WinterPass;
        if (PlayerDataManager.GetMissionData().IsCompleteMission(MissionType.Rank))
            return HomeType.RankMission;
        if (canCollect && clearCount >= OptionDataManager.CLEAR_POPUP_ONLY_HOME)
            return HomeType.BuyCollect;
        return PlayerDataManager.GetSkin().GetUnlockTileSkin() != -1 ? HomeType.UnlockTileSkin : HomeType.None;

        static bool HasNews(UserBriselPass pass) => pass.IsPossibleOpen() || pass.IsPossibleOpenNextStep();
    }

    void SetHomeButton()
    {
        // The reason is left in UILobby as well, including None, which replaces an earlier one.
        var homeType = UILobby.homeType = IsForceLobby();
        smallHomeBtn.Active = buttonPlayGame.Active = homeType == HomeType.None;
        bigHomeBtn.Active = homeType != HomeType.None;

        var resources = ResourceManager.Instance;
        // The present stands for the remaining reasons: a collectible, a finished rank mission or
        // a tile skin.
        homeIcon.Sprite = homeType switch
        {
            HomeType.RankStart => resources.trophyIcon,
            HomeType.BriselPass => resources.briselPassIcon,
            HomeType.GoldTournament => resources.goldTournament,
            HomeType.WinterPass => resources.winterPassIcon,
            _ => resources.presentIcon,
        };
        // The collectible's own icon arrives through a callback. Until then, or if it is null, the
        // present stays.
        if (homeType == HomeType.BuyCollect
            && SpecDataManager.Instance.GetSpecCollect(PlayerDataManager.GetCollectData().GetBuyPossibleCollectId()) is { } collect)
            resources.GetCollectIcon(collect, icon => homeIcon.Sprite = icon ?? homeIcon.Sprite);
    }

    void CheckAdRewardBtn(int gid)
    {
        // Either rule is enough. The first has its own switch, starting stage and count; the
        // second needs just a stage and a count.
        var isDueOften = OptionDataManager.AD_REWARD_CLEAR_BONUS_MORE_ONOFF == 1
            && gid >= OptionDataManager.AD_REWARD_CLEAR_BONUS_MORE_LEVEL
            && adBtnShowCnt >= OptionDataManager.AD_REWARD_CLEAR_BONUS_MORE_COUNT;
        var isDue = gid >= OptionDataManager.AD_REWARD_CLEAR_BONUS_START && adBtnShowCnt >= OptionDataManager.AD_REWARD_CLEAR_BONUS_COUNT;
        SetActiveAdRewardBtn(isDueOften || isDue);
    }

    void SetActiveAdRewardBtn(bool isActive)
    {
        buttonADReward.Active = isActive;
        if (!isActive)
            return;
        adBtnShowCnt = 0;
        // Counts an offer as ignored as soon as it is shown; taking it sets the count back to 0.
        // With a limit of 3 the values run 0, 1, 2, 3 and then 0 again.
        adIgnoreCnt = adIgnoreCnt < OptionDataManager.AD_REWARD_CLEAR_BONUS_COUNT_2 ? adIgnoreCnt + 1 : 0;
    }

    void SetAdRewardCoin(int stageClearCoin, int hiddenCoin)
    {
        // Run this after CheckAdRewardBtn, which may change adIgnoreCnt: the click reads the
        // multiplier afresh, and the label should show the same one. For example, 40 coins and 10
        // hidden ones at a multiplier of 3 show 150, or 120 with the hidden ones switched off.
        adRewardCoin = stageClearCoin + (OptionDataManager.AD_REWARD_WITH_HIDDEN_ONOFF == 1 ? hiddenCoin : 0);
        textRewardMultiply.Text = $"{adRewardCoin * OptionDataManager.GetResultBonusMultiply(adIgnoreCnt)}";
    }

    void OnClickReward() => ShowBonusRewardAD(adRewardCoin, OptionDataManager.GetResultBonusMultiply(adIgnoreCnt));

    /// <summary>
    /// The amount and multiplier are fixed at the click, so a later change of the counters does not
    /// alter the reward.
    /// </summary>
    void ShowBonusRewardAD(int reward, int multiplay) =>
        AdNetworkManager.Instance.ShowRewardAd(RewardADPlacement.Result_Coin, () => BonusRewardADCallback(reward, multiplay));

    void BonusRewardADCallback(int reward, int multiplay)
    {
        adIgnoreCnt = 0;
        // Hides the offer so that it cannot be taken twice; with false the counters are left
        // alone.
        SetActiveAdRewardBtn(false);
        Player.GetAdCoinReward(reward * multiplay, EarnedBy.GameClearAD, ScreenObjectEffect.ScreenCenter);
    }
}
