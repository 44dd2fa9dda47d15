/*
 * Drives the options popup, and the save popup reached from it, through a whole simulated game:
 * switches over a restart, cloud saves, waiting mail, and links that the device may refuse to
 * open. xUnit makes a new instance for each test, so the game field is never shared, and Dispose
 * ends it. Start boots a save with 500 coins and leaves the options open. The mail test boots for
 * itself, because the server has to be there first.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.Options;
using Sorvane.Server.Players;
using Sorvane.Services.Analytics;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Popups;

public sealed class OptionPopupTests : IDisposable
{
    const string Yes = "Popup_Ask_Button_Yes";

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_switches_keep_their_state_over_a_restart()
    {
        Start().OpenOptions();
        Assert.Equal(1, PopupManager.Instance.GetOpendPopupCount());
        var hadPush = FirebaseManager.IsPushOn;

        game.Tap(Switch<ToggleBGM>()).Tap(Switch<TogglePushService>());
        Assert.True(App.Audio.Music.IsMuted);
        game.Restart().SkipGreetings().OpenOptions();

        // The push switch was flipped, so it shows off exactly when push was on before. The middle
        // switch was not tapped and must stay on.
        Assert.Equal([true, false, hadPush], game.All<SettingToggle>().Select(toggle => toggle.ShowsOff));

        Button Switch<T>() where T : SettingToggle => game.Find<T>().FindAll<Button>()[0];
    }

    [Fact]
    public void A_save_goes_to_the_cloud_and_comes_back_and_the_sign_in_pays_once()
    {
        Start().Tap<ButtonSaveGame>().TapText("Popup_Data_Load").Wait(1);
        Assert.True(game.TopPopup is PopupGameData && game.ShowsKey("Popup_Data_Empty_Desc"));

        game.Back().Tap<ButtonSaveGame>().TapText("Popup_Data_Save").TapText(Yes).TapText("Popup_Confirm");
        // Saving signs the player in, which pays the reward before the save is written. The load
        // below must bring back exactly this sum, so a second payment would show.
        var saved = 500 + OptionDataManager.LoginReward;
        Assert.Contains(game.WaitFor<PopupGameData>().FindAll<Label>(), label => label.Text == $"{saved}");

        game.Player.userData.commonData.coin = 1;
        game.TapText("Popup_Data_Load").TapText(Yes).Wait(1);
        Assert.Equal(saved, PlayerDataManager.GetCoinAmount());
    }

    [Fact]
    public void A_cloud_that_cannot_be_written_leaves_the_popup_usable_and_claims_nothing()
    {
        // A plain file takes the path that the cloud save needs, so writing the save fails.
        File.WriteAllText(Path.Combine(game.Host.DataFolder, "cloud"), "A file stands in its way.");

        Start().Tap<ButtonSaveGame>().TapText("Popup_Data_Save").TapText(Yes).Wait(1);

        Assert.True(game.TopPopup is PopupGameData && game.ShowsKey("Popup_Data_Empty_Desc"));
        Assert.False(Loading.Instance.IsLoading());
    }

    [Fact]
    public void Mail_is_offered_while_it_waits_and_support_is_told_who_writes()
    {
        var server = game.GoOnline();
        game.Boot(Saves.AtStage(40)).SkipGreetings();
        var cId = PlayerDataManager.GetProfileData().cId;
        // The mail is addressed by cId, which can only be read after the boot, and it is sent
        // before the options open.
        server.Mail(cId, Gift.Of(RewardType.ItemHint, 2));
        var hints = game.Player.GetItemCount(GameItemType.HINT);

        game.OpenOptions().TapText("Popup_Option_Mail").TapText("Popup_Confirm").WaitFor<PopupLobbyOption>();
        Assert.Equal((hints + 2, false), (game.Player.GetItemCount(GameItemType.HINT), game.ShowsKey("Popup_Option_Mail")));

        game.TapText("Popup_Option_Support").Tap<RoundButton>(button => button.Get<ButtonCopyCID>() != null);
        var link = Assert.Single(game.Host.Device.OpenedUrls);
        // The class [^ +] refuses raw spaces and plus signs, so the text must be percent-encoded,
        // as in "cID%20%3A%20" for "cID : ".
        Assert.Matches($@"^mailto:[^?]+\?subject=Sorvane%20[^ +]+&body=[^ +]+cID%20%3A%20{cId}[^ +]+$", link);
        Assert.Equal(cId, game.Host.Device.Clipboard);
    }

    [Fact]
    public void Where_nothing_opens_links_support_and_the_store_page_are_shown_to_be_copied()
    {
        Start();
        game.Host.Device.OpensLinks = false;

        game.TapText("Popup_Option_Support");
        Assert.True(game.TopPopup is PopupNotice && game.ShowsKey("Link_Mail_Fail_Desc"));
        Assert.True(ShowsLink(OptionDataManager.GetCSEmail));
        // The search is kept to the top popup because the options beneath have round buttons too.
        game.Tap<RoundButton>(button => button.IsInside(game.TopPopup!));
        Assert.Equal(OptionDataManager.GetCSEmail, game.Host.Device.Clipboard);
        game.TapText("Popup_Confirm").Wait(0.5f);

        game.TapText("Popup_Option_Rate");
        // The device records the address even when it opens nothing, so the last entry is the page
        // that was tried.
        var page = game.Host.Device.OpenedUrls[^1];
        Assert.StartsWith("https://", page);
        Assert.True(game.ShowsKey("Link_Open_Fail_Desc") && ShowsLink(page));
        game.TapText("Popup_Confirm").Wait(0.5f);

        // The notice is pooled, and the next one that it tells has no link.
        PopupManager.OnNoticeToKey("Popup_Network_Desc");
        Assert.True(game.ShowsKey("Popup_Network_Desc"));
        Assert.False(ShowsLink(page));
        Assert.DoesNotContain(game.All<RoundButton>(), button => button.IsInside(game.TopPopup!));
    }

    /// <summary>
    /// Zero-width spaces cannot be seen but would break the comparison, so they are taken out
    /// first.
    /// </summary>
    bool ShowsLink(string link) => game.All<Label>().Exists(label => label.Text.Replace("\u200B", "") == link);

    TestGame Start() => game.Boot(Saves.AtStage(3, save => save.commonData.coin = 500)).SkipGreetings().OpenOptions();
}
