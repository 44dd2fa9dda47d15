using Sorvane.Data.Tables;
using Sorvane.Lobby.Ranking;
using Sorvane.Popups.Profile;
using Sorvane.Services.Network;

namespace Sorvane.Tools.Driving;

/// <summary>Making and changing a profile, which takes a player who has reached the ranking, on a server.</summary>
public static class ProfileDriving
{
    public static TestGame WaitForLogin(this TestGame game) => game.WaitUntil(NetworkManager.Instance.IsLogin, "the login");

    /// <summary>The first profile, from the badge on the home page to the server's acceptance.</summary>
    public static TestGame SetProfile(this TestGame game, int photo, string nick)
    {
        game.ChooseFirstPhoto(photo).EnterNick(nick).TapText("Popup_Ask_Button_Yes");
        return game.WaitUntil(() => game.TopPopup is not PopupChangeNickName, "the server to accept the profile");
    }

    public static TestGame ChooseFirstPhoto(this TestGame game, int photo) =>
        game.WaitForLogin().Tap<UIUserProfile>().Tap<UIProfileSlot>(slot => slot.iconId == photo).TapText("Popup_Confirm");

    /// <summary>Types over the name in the nickname popup, and confirms.</summary>
    public static TestGame EnterNick(this TestGame game, string nick)
    {
        game.WaitFor<PopupChangeNickName>();
        game.Tap<TextField>().Host.Type(nick);
        return game.TapText("Popup_Confirm");
    }

    /// <summary>Taps a photo or a frame that is in sight in the open picker.</summary>
    public static TestGame Pick(this TestGame game, ProfileType type, int id) => game
        .TapText($"Profile_Edit_{type}")
        .Tap<UiProfileImage>(cell => cell.specProfile?.profileType == type && cell.iconId == id);
}
