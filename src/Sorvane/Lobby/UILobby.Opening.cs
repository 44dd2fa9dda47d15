/*
 * Decides which popup or page greets the player when the lobby opens. RunOpening raises lobbyCount
 * and splits on it: the first opening tries a chain of checks, while later ones follow the wish
 * left in homeType, or try the packs and gifts if there is none. The chains are joined with ||, so
 * the first check that returns true stops the rest, and their order is their priority. Most popups
 * open through Soon, which answers at once and opens after a short delay.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Popups.Passes;
using Sorvane.Popups.Skins;
using static Sorvane.Data.PlayerDataManager;
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Lobby;

// What the lobby shows by itself when it opens. Each check answers whether it opened a popup or is about to.
public sealed partial class UILobby
{
    const float GreetingDelay = 0.5f;
    /// <summary>
    /// Compared with lobbyCount after RunOpening has raised it. Starting from 1, the first opening
    /// leaves 2 and the second leaves 3, so the flash pack can come up from the second opening on.
    /// </summary>
    const int FirstFlashPackVisit = 3;

    void RunOpening()
    {
        var isFirstOpening = lobbyCount++ == 1;
        // Comes before the checks, because CheckShowPickGame asks whether the pick game is in play
        // and this may start it.
        CheckOpenPickGame();
        if (!isFirstOpening)
        {
            Delay(0.35f, OnStartLobbyAction);
            return;
        }

        if (GetLeague().IsRemainLeagueTime() && GetLeague().IsNeedRefresh)
            GetLeague().LoadLeagueMember();
        // The gift check appears twice: as the callback for when a pass popup closes, and as the
        // next link if no pass popup is due.
        _ = CheckBriselPass(() => CheckZibbyGift())
            || CheckZibbyGift()
            || CheckWinterPass(closeEvent: null)
            || CheckOpenSerialClear()
            || CheckUnlockTileSkin(MoveToSkins)
            || CheckShowPickGame();
    }

    void OnStartLobbyAction()
    {
        (var wanted, homeType) = (homeType, HomeType.None);
        // The wish is read and reset to None in one step, so it serves a single opening and the
        // next one falls back to the general offers.
        switch (wanted)
        {
            case HomeType.RankStart:
                Open(E_Popup.PopupRankDesc, () => SetSelectContent(LobbyTapType.Ranking));
                break;
            case HomeType.BuyCollect:
                Open(E_Popup.PopupCollectShop);
                break;
            // If the mission is not complete, no case matches and nothing opens; the offers under
            // None are not tried.
            case HomeType.RankMission when GetMissionData().IsCompleteMission(MissionType.Rank):
                SetSelectContent(LobbyTapType.Ranking);
                break;
            case HomeType.BriselPass:
                CheckBriselPass(closeEvent: null);
                break;
            case HomeType.UnlockTileSkin:
                CheckUnlockTileSkin(MoveToSkins);
                break;
            case HomeType.GoldTournament:
                StartGoldTournament();
                break;
            case HomeType.WinterPass:
                CheckWinterPass(closeEvent: null);
                break;
            case HomeType.None:
                _ = CheckPacks() || CheckZibbyGift() || CheckShowPickGame();
                break;
        }
    }

    /// <summary>
    /// Offers at most one pack per call, in the order special, start, flash. A pack already in
    /// popupTypes is passed over, so a later opening can reach the next one.
    /// </summary>
    static bool CheckPacks()
    {
        var shop = GetShopData();
        if (IsNotShow(ShowType.SpecialPack) && shop.IsOpenPackageTime(ShopProductType.special))
            return Offer(ShowType.SpecialPack, E_Popup.PopupShopSpecialPack);

        var isStartPackStage = PlayerDataManager.Instance.LastClearStage() >= OptionDataManager.GetStartPackOpenStage;
        if (IsNotShow(ShowType.StartPack) && isStartPackStage && shop.IsBuyPossible(StoreProductType.START_PACK))
            return Offer(ShowType.StartPack, E_Popup.PopupShopStartPack);

        return lobbyCount >= FirstFlashPackVisit && IsNotShow(ShowType.FlashPack) && shop.IsOpenPackageTime(ShopProductType.deals)
            && Offer(ShowType.FlashPack, shop.isFlashSaleStep2 ? E_Popup.PopupFlashPack02 : E_Popup.PopupFlashPack01);

        static bool Offer(ShowType pack, E_Popup popup)
        {
            SetShow(pack);
            Open(popup);
            return true;
        }
    }

    static bool IsNotShow(ShowType lobbyPopupType) => !popupTypes.Contains(lobbyPopupType);

    static void SetShow(ShowType lobbyPopupType) => popupTypes.Add(lobbyPopupType);

    static void CheckOpenPickGame()
    {
        if (GetPick().IsPlay() || !GetPick().IsPossibleOpen())
            return;
        GetPick().StartPickGame();
        PlayerDataManager.Instance.PlayEvent(EventType.RefreshPickGame);
    }

    bool CheckBriselPass(Action? closeEvent) => CheckPass(Pass.Brisel, closeEvent);

    bool CheckWinterPass(Action? closeEvent) => CheckPass(Pass.Winter, closeEvent);

    /// <summary>
    /// Picks one popup by the state of the pass: start if it can be opened, end if it is not in
    /// progress and its end is still to be shown, otherwise the pass itself if a step or reward is
    /// waiting. The close event goes to the latter two.
    /// </summary>
    bool CheckPass(Pass theme, Action? closeEvent)
    {
        var pass = GetPass(theme);
        if (pass.IsPossibleOpen())
            return Soon(() => PopupBriselPassStart.Open(theme));
        if (!pass.IsPassProgress())
            return !pass.IsShowEndComplete && Soon(() => PopupBriselPassEnd.Open(theme, closeEvent));

        // A pass in progress clears the mark, so that its end can be announced once it is over.
        pass.IsShowEndComplete = false;
        return (pass.IsPossibleOpenNextStep() || pass.IsRemainPassReward())
            && Soon(() => PopupBriselPass.Open(theme, closeEvent));
    }

    bool CheckZibbyGift() => GetZibbyGift().IsShowZibbyGift() && GetZibbyGift().IsReceivePossible()
        && Soon(() => Open(E_Popup.PopupZibbyGift, () => CheckOpenSerialClear()));

    // IsOpenPopup uses up the day's one showing, so it is asked last.
    bool CheckOpenSerialClear() => GetSerialClear().IsSerialClearOpen() && !GetSerialClear().IsMaxArrive && GetSerialClear().IsOpenPopup()
        && Soon(() => Open(E_Popup.PopupSerialClear));

    /// <summary>
    /// Opens its popup directly and not through Soon. An id of -1 means no skin to announce, and
    /// the next check gets its turn.
    /// </summary>
    static bool CheckUnlockTileSkin(Action okEvent)
    {
        var skinId = GetSkin().GetUnlockTileSkin();
        if (skinId != -1)
            PopupManager.Open<PopupUnlockTileSkin>(E_Popup.PopupUnlockTile)?.SetUnlockTile(skinId, okEvent);
        return skinId != -1;
    }

    static bool CheckShowPickGame()
    {
        if (GetPick().IsPlay() && !GetPick().isShowStart)
            Open(E_Popup.PopupPickGameStart);
        return false;
    }

    static void StartGoldTournament()
    {
        var league = GetLeague();
        if (league.IsGoldTournamentLevel && league.IsRemainLeagueTime())
            Open(league.isShowStart ? E_Popup.PopupGoldTournamentStart : E_Popup.PopupGoldTournament);
    }

    void MoveToSkins() => SetSelectContent(LobbyTapType.Option);

    /// <summary>
    /// Returns true before the popup exists, which is what stops a chain of checks. The caller's
    /// conditions are not tested again when the delay ends.
    /// </summary>
    bool Soon(Action openPopup)
    {
        Delay(GreetingDelay, openPopup);
        return true;
    }

    static void Open(E_Popup popup, Action? closeEvent = null) => PopupManager.Instance.Open(popup, closeEvent);
}
