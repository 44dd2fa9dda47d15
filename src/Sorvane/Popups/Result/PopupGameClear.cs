using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Progress;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Game.Stages;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Popups.GameOver;
using Sorvane.Services.Network;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Result;

/// <summary>
/// The result of a cleared stage. Coins, gold, points and keys are paid at fixed times; beside them runs a chain, from the level
/// mission through the gold mission and the win streak to the buttons. Until those show, it takes no input and cannot be left.
/// </summary>
public sealed partial class PopupGameClear : Popup
{
    const float popupDelay = 0.7f, TitleTime = 0.8f, RankTime = 2.05f;

    bool hasAppeared;
    int nextStage;

    // It brings its own scenery in place of a dimmer, and an impatient tap on that must not send the player to the lobby.
    public PopupGameClear() => (useBackBlockClose, colorBackBlock) = (false, Color.Clear);

    /// <summary>Whether the sequence is over, so that the player can go on.</summary>
    public bool AcceptsInput => canvasGroup.InputEnabled;

    static PlayerDataManager Player => PlayerDataManager.Instance;
    static UserSerialClear Streak => PlayerDataManager.GetSerialClear();

    public void SetReward(int gid, int stageClearCoin, int hiddenCoin, int goldReward, int pickGameKeyCount, int winterPassKey)
    {
        var isExpert = MapDataManager.GetMapData(gid)?.difficulty == (int)MapData.Difficulty.EXPERT;
        var expertBonus = isExpert ? stageClearCoin * (OptionDataManager.HARD_LEVEL_REWARD_MULTIPLY - 1) : 0;
        PopupGameOver.giveUpCount = 0;
        clearCount++;
        adBtnShowCnt++;
        nextStage = gid + 1;
        ResetView(gid, hasExpertBonus: expertBonus > 0, hasGold: goldReward > 0);
        CheckAdRewardBtn(gid);
        buttonPlayGame.SetGID(nextStage);
        SetAdRewardCoin(stageClearCoin, hiddenCoin);

        timeline.After(TitleTime, Celebrate);
        var isRanked = Player.IsRankStage();
        if (isRanked)
            SendRankPoint(goldReward);

        // In the scene rather than in the popup, which a reward popup may be hiding when the game is closed.
        var dues = App.Scenes.Scene.Attach(new ResultDues());
        var payTime = isRanked ? RankTime + 1 : RankTime - 1;
        CheckPass(briselPassKey, payTime, keyCount: 1);
        CheckPass(this.winterPassKey, payTime, winterPassKey);
        timeline.After(payTime, dues.Owe(() =>
        {
            SpreadCoinEffect(stageClearCoin + hiddenCoin + expertBonus, EarnedBy.GameClear);
            AchivePickGameKey(pickGameKeyCount);
            if (goldReward > 0)
                SpreadGoldEffect(goldReward);
        }));
        StartChain(dues, payTime + 1.5f, goldReward);
        SetHomeButton();
    }

    /// <summary>Leaves for the lobby. The change of scene closes the popup.</summary>
    public override void OnPopupClose()
    {
        if (IsOpen && AcceptsInput)
            SceneControlManager.Instance.LoadSceneAsync(E_SCENE.Lobby, LoadingType.Dissolve);
    }

    protected internal override void OnPopupOpen() => hasAppeared = canvasGroup.InputEnabled = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetLangValueParam(expertBonusTxt, "Hard_Bonus_Multiply", OptionDataManager.HARD_LEVEL_REWARD_MULTIPLY);
        buttonADReward.Clicked += OnClickReward;
        smallHomeBtn.Clicked += OnPopupClose;
        bigHomeBtn.Clicked += OnPopupClose;
    }

    protected override void SetUILayer() => CoinMainUI.Instance.SetLayer(isOverlap: true, isHeartActive: false);

    // The delay lets the last tiles burst. Coming back from under another popup, there is nothing to wait for.
    protected override Tween OpenAnimation()
    {
        var delay = hasAppeared ? 0 : popupDelay;
        hasAppeared = true;
        Scale = 1;
        ShowScenery(seconds: delay + 0.2f);
        return content.ScaleTo(1, 0.2f, Ease.OutBack).From(0).Delay(delay);
    }

    void SendRankPoint(int goldReward)
    {
        NetworkManager.Instance.RecordRankPoint();
        timeline.After(RankTime, () =>
        {
            rankPoint.PopIn();
            ShowRankPoint(OptionDataManager.RankPointLevel + OptionDataManager.RankPointGold * goldReward, from: null);
        });
    }

    void ShowRankPoint(int points, Node? from)
    {
        rankPoint.SetRankGage(points);
        rankPoint.SetPoint(points, from);
    }

    void CheckPass(UIBriselPassKey gauge, float delay, int keyCount)
    {
        gauge.Active = false;
        var pass = gauge.GetPass;
        if (pass.IsPassProgress() && !pass.IsMaxArrive())
        {
            timeline.After(delay, () =>
            {
                gauge.PopIn();
                gauge.GainPassKey(keyCount);
            });
        }
        else if (!pass.IsPassProgress() && !pass.IsShutdown())
        {
            gauge.PopIn();
        }
    }

    void SpreadCoinEffect(int coinReward, EarnedBy earnedBy) =>
        Player.AchiveCurrency(CurrencyType.Coin, coinReward, earnedBy, diaRect.Show(coinReward));

    void SpreadGoldEffect(int goldReward)
    {
        var from = goldRect.Show(goldReward);
        Player.AchiveCurrency(CurrencyType.Gold, goldReward, EarnedBy.GameClear, from);

        var league = PlayerDataManager.GetLeague();
        if (NetworkManager.IsNotInternet || !league.IsRemainLeagueTime() || league.isShowStart)
            return;
        league.AddScore(goldReward);
        goldTournamentAchive.SpreadGoldEffect(from, goldReward);
    }

    void AchivePickGameKey(int cnt)
    {
        var pick = PlayerDataManager.GetPick();
        if (cnt == 0 || !pick.IsPlay())
            return;
        pickGameKey.SetCount(pick.PickCurrency);
        pick.GainPickCurrency(cnt);
        timeline.After(0.1f, () => pickGameKey.AddKey(cnt, diaRect.IconPosition));
    }

    // Each link hands over to the next, so they are made from the last to the first.
    void StartChain(ResultDues dues, float delay, int goldReward)
    {
        var streakLink = dues.Owe(OnSerialClear);
        dues.Owe(() => Streak.ReceiveSerialReward());
        var goldLink = goldReward > 0
            ? dues.Owe(() => goldMissionGage.OnMissionGage(MissionType.Gold, goldReward, streakLink))
            : streakLink;
        StartLevelGage(dues, delay, () =>
        {
            leafEff.Play();
            timeline.After(0.25f, goldLink);
        });
    }

    void StartLevelGage(ResultDues dues, float delay, Action endGageEvnet) =>
        timeline.After(delay, dues.Owe(() => levelMissionGage.OnMissionGage(MissionType.Level, 1, endGageEvnet)));

    void OnSerialClear()
    {
        if (!Streak.IsSerialClearOpen() || Streak.IsMaxArrive)
        {
            OnBottomPannel();
            return;
        }

        if (Player.IsRankStage() && Streak.IsPresent(Streak.GetSerialClearCount))
        {
            var points = Streak.GetRankPoint();
            Player.AddRankPoint(points);
            NetworkManager.Instance.RecordRankPoint();
            ShowRankPoint(points, serialClear.GetSlotTransform());
        }
        serialClear.PlaySerialClear(OnBottomPannel);
    }

    void OnBottomPannel()
    {
        goldTournamentAchive.SetClickPossible(PlayerDataManager.GetLeague().IsRemainLeagueTime());
        pickGameKey.isClickPossible = canvasGroup.InputEnabled = true;
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_result_popup_clear_4_button);
        piggyObj.ScaleTo(1, 0.25f, Ease.OutBack).From(0);
        bottomPanelGroup.FadeTo(1, 0.5f);

        // Only now, because the notice leads to the lobby, and any earlier that would drop what is still to be paid.
        if (!Player.CanPlayStage(nextStage))
            timeline.After(0.5f, TellOfLastStage);
    }

    void TellOfLastStage()
    {
        if (Active)
            PopupManager.OnNoticeToKey("Popup_Max_Level_Desc", OnPopupClose);
        else
            timeline.After(0.5f, TellOfLastStage);
    }
}
