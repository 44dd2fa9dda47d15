/*
 * Turns each request of IGameScreens into a call on the popup, loading, effect, sound or scene
 * singletons, and keeps no state of its own. Callers thus depend on the interface and not on those
 * classes. Scene changes first set the static state for the coming scene and then ask for the
 * load.
 */
using Sorvane.Data;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Effects;
using Sorvane.Foundation.Resources;
using Sorvane.Game;
using Sorvane.Game.Stages;
using Sorvane.Lobby;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Popups.Rewards;

namespace Sorvane;

/// <summary>Shows what the rules of the save ask to be shown.</summary>
sealed class GameScreens : IGameScreens
{
    public void ShowRewards(IReadOnlyList<RewardData> rewards, Action? closeEvent, string titleKey, string descKey)
    {
        // The popup may be null, in which case its contents are skipped; closeEvent has already
        // been handed to Open and is not called here.
        var popup = PopupManager.Open<PopupRewardGet>(E_Popup.PopupRewardGet, closeEvent);
        popup?.SetPopup(rewards);
        popup?.SetTitleDesc(titleKey, descKey);
    }

    public void ShowNotice(string descKey, Action? closeEvent) => PopupManager.OnNoticeToKey(descKey, closeEvent);

    public void Ask(string titleKey, string descKey, Action yesEvent) => PopupManager.OnAskToKey(titleKey, descKey, yesEvent);

    public void SetLoading(bool isShown)
    {
        if (isShown)
            Loading.Instance.ShowLoading();
        else
            Loading.Instance.HideLoading();
    }

    public void ShowHeartPresent() => PopupManager.Instance.Open(E_Popup.PopupHeartPresent);

    public void ShowHeartShop() => PopupManager.Instance.Open(E_Popup.PopupHeartShop);

    public void ShowAdRemoveOffer() => PopupManager.Instance.Open(E_Popup.PopupAdRemove);

    public void ShowFlashPack(bool isStep2) => PopupManager.Instance.Open(isStep2 ? E_Popup.PopupFlashPack02 : E_Popup.PopupFlashPack01);

    /// <summary>
    /// Without a position the currency flies from the centre of the screen.
    /// </summary>
    public void FlyCurrency(CurrencyType currencyType, int amount, Vec2? screenPos) =>
        CoinMainUI.Instance.GainCurrencyEffect(currencyType, amount, screenPos ?? ScreenObjectEffect.ScreenCenter);

    public void RefreshCurrency(CurrencyType currencyType) => CoinMainUI.Instance.SyncText(currencyType);

    public void FlyHeart(Vec2 screenPos) => ScreenObjectEffect.Instance.OnAchiveItem(RewardType.Heart, 1, screenPos);

    public void FlyRankPoints(int amount, Vec2 screenPos)
    {
        // The points fly to the lobby's ranking tab, so without a lobby there is no target and
        // nothing is shown.
        if (!UILobby.IsExist)
            return;
        var rankingTab = UILobby.Instance.GetContentTapScreenPos(LobbyTapType.Ranking);
        // Icons start 0.05 seconds apart after a 0.3 second delay, and no event follows their
        // arrival.
        ScreenObjectEffect.Instance.OnSpriteEffect(
            ResourceManager.Instance.rankPointIcon, amount, arriveEvent: null, screenPos, rankingTab,
            duration: 0.5f, spawnRange: 100, spawnDelay: 0.05f, size: 1, delay: 0.3f);
    }

    public void SetMusicOn(bool isOn) => SoundManager.Instance.SetBGMOn(isOn);

    public void PlayStage(MapPacketData stage)
    {
        // The stage must be selected before the load is requested, so that the game scene finds it
        // when it starts.
        GameManager.SelectMap(stage);
        SceneControlManager.Instance.LoadSceneAsync(E_SCENE.Game, LoadingType.Dissolve);
    }

    public void RestartLobby()
    {
        // Reset before the load, so that the new lobby starts counting from zero.
        UILobby.lobbyCount = 0;
        SceneControlManager.Instance.LoadSceneAsync(E_SCENE.Lobby, LoadingType.Fade_Default);
    }
}
