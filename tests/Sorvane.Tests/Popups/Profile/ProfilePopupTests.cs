/*
 * Tests the player's profile from the first choice of photo and nick to later changes of look,
 * along with the rules behind it: refused names, a lost server, the cool-down, locked photos and
 * the frame that wins earn. Most tests begin with Start, which goes online, boots and waits for
 * the login, so that a save can reach the server. The last two need no player and check the
 * arranging of the picker's rows and the frame directly.
 */
using Sorvane.Data;
using Sorvane.Data.Profile;
using Sorvane.Data.Tables;
using Sorvane.Lobby.Ranking;
using Sorvane.Popups.Profile;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Popups.Profile;

public sealed class ProfilePopupTests : IDisposable
{
    readonly TestGame game = new();

    static UserProfileData Profile => PlayerDataManager.GetProfileData();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_profile_is_saved_and_paid_for_once()
    {
        Start();
        var coins = PlayerDataManager.GetCoinAmount();

        game.SetProfile(photo: 3, "Marigold").Wait(0.5f);
        Assert.True(game.Shows("Marigold"));
        // The nick must be in the stored data too, not only on the screen.
        Assert.Contains("Marigold", game.Host.Store.Get("UserData"));

        game.Open<PopupChangeNickName>(E_Popup.PopupChangeNickName);
        game.EnterNick("Basil").TapText("Popup_Ask_Button_Yes").Wait(1);
        // The second nick is free of charge and pays nothing: both changes together bring 100
        // coins, not 200.
        Assert.Equal(("Basil", 3, coins + 100), (Profile.nick, Profile.profileId, PlayerDataManager.GetCoinAmount()));
        Assert.Null(game.TopPopup);
    }

    /// <summary>
    /// The first two are refused with one notice and the field goes back to the old nick. The third
    /// gets another notice and keeps what was typed. The profile's own nick stays as it was in all
    /// three.
    /// </summary>
    [Theory]
    [InlineData("two words", "Lobby_Profile_Name_Slang", "Guest1234ab")]
    [InlineData("Admin", "Lobby_Profile_Name_Slang", "Guest1234ab")]
    [InlineData("하늘", "Lobby_Profile_Name_En_Plz", "하늘")]
    public void A_name_that_cannot_be_used_is_refused(string nick, string notice, string leftInField)
    {
        Start().ChooseFirstPhoto(1).EnterNick(nick).WaitFor<PopupNotice>();
        Assert.True(game.ShowsKey(notice));

        game.Back().WaitFor<PopupChangeNickName>();

        Assert.Equal((leftInField, "Guest1234ab"), (game.Find<TextField>().Text, Profile.nick));
    }

    [Fact]
    public void A_profile_that_does_not_reach_the_server_pays_nothing()
    {
        // Stopped after the login but before the confirmation, so only the saving of the profile
        // fails.
        Start().ChooseFirstPhoto(1).EnterNick("Marigold").Server!.Stop();
        var coins = PlayerDataManager.GetCoinAmount();

        game.TapText("Popup_Ask_Button_Yes").Wait(1);

        Assert.IsType<PopupChangeNickName>(game.TopPopup);
        Assert.Equal((false, coins), (Profile.isProfileSet, PlayerDataManager.GetCoinAmount()));
    }

    [Fact]
    public void A_saved_look_is_worn_and_starts_the_cool_down()
    {
        Start(hasProfile: true).Tap<UIUserProfile>();
        Profile.AchiveFrame(2, isForceChange: false);

        game.Pick(ProfileType.Photo, 4).Pick(ProfileType.Frame, 2).TapText("Popup_Data_Save").WaitFor<PopupAsk>();
        game.TapText("Popup_Data_Save").WaitUntil(() => game.TopPopup == null, "the picker to close");
        Assert.Equal((4, 2), (Profile.profileId, Profile.frameId));

        // The second change comes too soon after the first. Saving it raises no question, and
        // closing the picker leads straight back to the lobby.
        game.Tap<UIUserProfile>().Pick(ProfileType.Photo, 5).TapText("Popup_Data_Save").Tap<CloseButton>().Wait(0.5f);
        Assert.Null(game.TopPopup);

        // The picker is open while the 61 seconds pass, and then the same choice gets as far as
        // the question.
        game.Tap<UIUserProfile>().Wait(61).Pick(ProfileType.Photo, 5).TapText("Popup_Data_Save").WaitFor<PopupAsk>();
    }

    [Fact]
    public void A_locked_photo_explains_itself_and_a_declined_choice_is_dropped()
    {
        Start(hasProfile: true).Tap<UIUserProfile>().Pick(ProfileType.Photo, 6).Pick(ProfileType.Photo, 9).Wait(0.1f);
        Assert.True(game.Shows("Earned by clearing level 100."));
        // The tap on locked photo 9 leaves the earlier choice of 6 in place.
        Assert.Equal(6, PopupChangeProfile.selectPhoto);

        game.Tap<CloseButton>().TapText("Popup_Ask_Button_No").Wait(0.5f);

        Assert.Null(game.TopPopup);
        Assert.Equal(0, Profile.profileId);
    }

    [Fact]
    public void The_pickers_lines_are_headings_and_rows_of_four()
    {
        // The rows come in from 9 down to 1, so Arrange has to sort them itself.
        var rows = Enumerable.Range(1, 9).Reverse()
            .Select(id => new SpecProfile { id = id, profileCategory = id <= 6 ? ProfileCategory.Basic : ProfileCategory.Achivement });

        var lines = PopupChangeProfile.ProfileSlotData.Arrange(rows)
            .Select(line => line.specList is { } cells ? string.Concat(cells.Select(row => row.id)) : $"{line.profileCategory}");

        // Six basic photos fill one row of four and a second of two. The next heading starts a new
        // row instead of filling up the old one.
        Assert.Equal(["Basic", "1234", "56", "Achivement", "789"], lines);
    }

    [Fact]
    public void A_player_who_never_chose_a_frame_wears_that_of_their_wins()
    {
        game.Launch();
        // A choice of -1 means that no frame was chosen, and then the wins decide: 3 give frame 2
        // and 10 give frame 4. In the last case the chosen frame 2 goes before the 4 that was
        // earned.
        var profile = ProfileUI.WithNameBeside(100, 300);
        (int Wins, int Chosen, int Worn)[] cases = [(0, -1, 0), (2, -1, 1), (3, -1, 2), (9, -1, 3), (10, -1, 4), (10, 2, 2)];

        Assert.All(cases, player =>
        {
            profile.Set("Wren", 0, player.Wins, player.Chosen);
            Assert.Equal(player.Worn, profile.frameId);
        });
    }

    TestGame Start(bool hasProfile = false)
    {
        game.GoOnline();
        return game.Boot(Saves.AtStage(20, save => save.profileData.isProfileSet = hasProfile)).SkipGreetings().WaitForLogin();
    }
}
