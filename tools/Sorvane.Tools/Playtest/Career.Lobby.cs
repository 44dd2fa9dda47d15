/*
 * Runs the player's errands in the lobby between stages. RunErrands goes through them in a fixed
 * order, returning to the home page before each one and after the last. An errand first checks
 * whether it can be done now and quietly returns if not; otherwise it acts through Game as a
 * player would, and those with a lasting result check it with Confirm. The checks read the
 * player's data and not the screen, apart from the chapter download, which looks at the scene
 * shown.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;
using Sorvane.Lobby;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.Shop.Page;
using Sorvane.Services.Network;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Playtest;

// What the player does in the lobby between stages.
sealed partial class Career
{
    void RunErrands()
    {
        // Harvest and the daily gift come before the errands that spend, so what they bring in can
        // be used in the same round.
        Action[] errands = [Harvest, TakeDailyGift, SetProfile, BuySkin, DownloadChapter, Decorate, VisitSideButtons, LookAround];
        foreach (var errand in errands)
        {
            ReturnToHomePage();
            // Noted before the errand runs, so a failure can be traced to it. The name is readable
            // because the entries are named methods; a lambda here would show up under a generated
            // name.
            Note(errand.Method.Name);
            errand();
        }
        ReturnToHomePage();
    }

    void ReturnToHomePage()
    {
        if (Game.IsHome)
            return;
        // Popups are dealt with before the page is changed, since they lie over it. That alone may
        // lead home, which is why the page is checked again.
        GetPastPopups();
        if (!Game.IsHome)
            Game.GoToPage(LobbyTapType.Home).WaitUntil(() => Game.IsHome, "the home page");
    }

    void Harvest()
    {
        // Read before the harvest, so that the confirmation can tell that coins were added.
        var coins = Coins;
        if (!IsOnline || NetworkManager.IsRemainTime(PlayerDataManager.GetCollectData().GetHarvestTime()))
            return;
        Game.Harvest();
        Confirm("harvests", () => Coins > coins);
        if (Chance(20))
            WatchAdvert();
    }

    void TakeDailyGift()
    {
        var gift = PlayerDataManager.GetDailyGift();
        if (!IsOnline || !gift.IsPossibleGift())
            return;
        // Single throws unless the product has exactly one action button, so a second button there
        // would need a filter here.
        Game.GoToPage(LobbyTapType.Shop).ScrollAndTap(Game.Find<ProductDailyGift>().FindAll<ActionButton>().Single());
        Confirm("daily gifts", () => !gift.IsPossibleGift());
    }

    void SetProfile()
    {
        var profile = PlayerDataManager.GetProfileData();
        if (!IsOnline || profile.isProfileSet || !NetworkManager.Instance.IsLogin())
            return;
        Game.SetProfile(photo: Dice.Range(0, 3), nick: "Marigold");
        Confirm("profiles", () => profile.isProfileSet);
    }

    void BuySkin()
    {
        var skins = PlayerDataManager.GetSkin();
        // Takes the first match in table order and looks no further: if it costs 900 and the
        // player has 500, nothing is bought this time, even if a later skin is cheaper.
        var skin = SpecDataManager.specData.specTileSkins.FirstOrDefault(skin => skins.IsUnlockTileArt(skin.id));
        if (skin == null || skin.coinPrice > Coins)
            return;
        Game.BuySkin(skin.id).UseSkin(skin.id);
        Confirm("skins", () => skins.selectedTileArt == skin.id);
    }

    void DownloadChapter()
    {
        var chapter = PlayerDataManager.GetCollectData().GetLastChapter();
        // Skips a chapter that is already on the device or on show, and the same test confirms the
        // download at the end.
        if (!IsOnline || ResourceManager.Instance.IsLocalChapter(chapter) || IsShown())
            return;
        Game.GoToPage(LobbyTapType.ChapterSelect);
        // The button may be inactive, and then the tap is left out, but the result is still
        // confirmed from the home page.
        if (Game.ChapterRow(chapter).downloadBtn.IsActiveInHierarchy)
            Game.ScrollAndTap(Game.ChapterRow(chapter).downloadBtn).Wait(2);
        ReturnToHomePage();
        Confirm("downloads", IsShown);

        // With no chapter scene the comparison is with null and gives false.
        bool IsShown() => UILobby.Instance.GetNowChapterScene()?.chapterId == chapter;
    }

    void Decorate()
    {
        // An id of -1 means that no prop can be bought now.
        if (PlayerDataManager.GetCollectData().GetBuyPossibleCollectId() != -1)
            Game.OpenPropShop();
    }

    void VisitSideButtons()
    {
        foreach (var button in Game.All<SideButton>())
        {
            // The two event buttons are visited each time and others when they carry a red dot.
            // The roll comes last, so it is made only for buttons that nothing else has picked.
            var isTempting = button.redDot.Active || button is ButtonPickGame or ButtonGoldTournament || Chance(10);
            // TryTap returns false when the button could not be tapped, and then there are no
            // popups to get past.
            if (isTempting && Game.TryTap<SideButton>(other => other == button))
                GetPastPopups();
        }
    }

    void LookAround()
    {
        // The second roll is made only when the first fails, so at most one of the two happens.
        // The page picked may be the home page itself.
        if (Chance(10))
            Game.OpenOptions();
        else if (Chance(20))
            Game.GoToPage(Dice.Pick(Enum.GetValues<LobbyTapType>()));
    }
}
