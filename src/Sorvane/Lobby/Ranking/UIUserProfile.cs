using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Profile;
using Sorvane.Popups.Profile;
using Sorvane.Services.Network;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Lobby.Ranking;

/// <summary>The player's badge on the home page, which leads to the profile popups while the server can be reached.</summary>
public sealed class UIUserProfile : Button
{
    readonly Portrait profileIcon;
    readonly Label nick;
    readonly Node alram, profileChangeReward;

    public UIUserProfile()
    {
        Size = (170, 190);
        Components = [new ClickSound(), new DataListener(Refresh, EventType.ProfileComplete, EventType.SelectProfileImage)];
        nick = new Label(new TextStyle(30, Color.White)) { Margin = new Insets(Left: 8, Right: 8), Wraps = false, ReadsTags = false };
        var rewardText = new Label(TextStyle.SmallAmount, $"{OptionDataManager.ProfileReward}") { Margin = new Insets(Left: 50, Right: 10) };
        Children =
        [
            profileIcon = new Portrait(150) { Y = 20 },
            new Box(BoxStyle.Pill) { Dock = Anchor.Bottom, Size = (176, 44), Children = [nick] },
            profileChangeReward = new Box(BoxStyle.Tag(Palette.Confirm))
            {
                Size = (146, 54),
                Position = (150, 4),
                Children = [new Picture("icons/coin") { Anchor = Anchor.Left, X = 22, Size = 62 }, rewardText],
            },
            alram = new RedDot { Position = (62, 80) },
        ];
    }

    static UserProfileData Profile => PlayerDataManager.GetProfileData();

    protected override void OnEnable() => Refresh();

    protected override void OnClick()
    {
        if (!NetworkManager.IsNotInternet && NetworkManager.Instance.IsLogin())
            PopupManager.Instance.Open(Profile.isProfileSet ? E_Popup.PopupChangeProfile : E_Popup.PopupSelectProfilePhoto);
    }

    void Refresh()
    {
        profileIcon.SetPictures(Profile.profileId, Profile.frameId);
        nick.Text = Profile.nick;
        profileChangeReward.Active = !Profile.isProfileSet;
        alram.Active = !Profile.isProfileSet || Profile.isAlram;
    }
}
