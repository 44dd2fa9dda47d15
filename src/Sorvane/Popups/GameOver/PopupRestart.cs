using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Game;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Services.Adverts;
using Sorvane.Services.Analytics;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.GameOver;

/// <summary>The end of the chain: back to the lobby, or the same stage once more.</summary>
public sealed partial class PopupRestart : Popup
{
    const float LeaveDelay = 0.25f;

    public PopupRestart() => useBackBlockClose = false;

    /// <summary>Stages to be left before a product is recommended again.</summary>
    static ref int GameOverCount => ref App.Static(0);

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public static bool IsShowRecommandProduct()
    {
        if (GameOverCount >= 1 || Player.LastClearStage() < OptionDataManager.GAMEOVER_RECOMMAND_SHOP_LEVEL)
            return false;
        GameOverCount = OptionDataManager.GAMEOVER_RECOMMAND_SHOP_COUNT;
        return true;
    }

    /// <summary>The back key returns to a stage that is still running. From a lost one it leads home.</summary>
    public override void OnPopupClose()
    {
        if (!InputEnabled)
            return;
        if (GameManager.Instance.core.isGameEnd)
            OnClickHome();
        else
            base.OnPopupClose();
    }

    protected internal override void OnPopupOpen() => SetLangValueParam(titleTxt, "Stage_Number", GameManager.Instance.core.gid);

    protected override void OnCreate()
    {
        base.OnCreate();
        closeBtn.Instead = OnClickHome;
        homeBtn.Clicked += OnClickHome;
        restartBtn.Clicked += OnClickRestart;
    }

    protected override void SetUILayer() => CoinMainUI.Instance.HideLayer();

    static void GiveUp(string giveUpType)
    {
        GameOverCount--;
        AppEventManager.Instance.SendAppEventGameGiveUp(GameManager.Instance.core.GetAchiveGold(), giveUpType);
        PlayerDataManager.GetSerialClear().ResetSerialClearCount();
    }

    static void GoLobby() => SceneControlManager.Instance.LoadSceneAsync(E_SCENE.Lobby, LoadingType.Dissolve);

    // Unlimited hearts can run out during the advert. The player is then taken home, not left on the old board.
    static void Restart()
    {
        if (!Player.StartGame(Player.LastClearStage() + 1))
            GoLobby();
    }

    void OnClickHome()
    {
        GiveUp("Home");
        Leave(GoLobby);
    }

    void OnClickRestart()
    {
        GiveUp("Retry");
        if (Player.IsHaveStamina())
            Leave(Restart);
    }

    void Leave(Action next)
    {
        InputEnabled = false;
        AdNetworkManager.Instance.ShowInterstitial(() =>
        {
            PopupManager.Instance.CloseAllPopup(closeImmediate: false, playCloseSound: true);
            Interlude.Then(LeaveDelay, next);
        });
    }
}
