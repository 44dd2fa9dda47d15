/*
 * Shows the player's portrait, in a bare form or with nickname and reward tag, and opens a profile
 * popup on a click. Both factories share the private constructor, and Full then adds its extra
 * parts. Refresh copies the profile into whatever parts exist; it runs when the badge is enabled
 * and on the two profile events.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Profile;
using Sorvane.Popups.Profile;
using Sorvane.Services.Network;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Lobby.Ranking;

/// <summary>The player's badge, which leads to the profile popups while the server can be reached.</summary>
public sealed class UIUserProfile : Button
{
    readonly Portrait profileIcon;
    readonly RedDot alram = new();
    /// <summary>
    /// This and the reward tag stay null in the bare form, so Refresh reaches them through
    /// null-conditional assignments.
    /// </summary>
    Label? nick;
    Node? profileChangeReward;

    UIUserProfile(float photoSize)
    {
        Size = photoSize;
        Components = [new ClickSound(), new DataListener(Refresh, EventType.ProfileComplete, EventType.SelectProfileImage)];
        Add(profileIcon = new Portrait(photoSize) { Dock = Anchor.Top, Children = [alram.At(Anchor.TopRight, -13, -15)] });
    }

    static UserProfileData Profile => PlayerDataManager.GetProfileData();

    public static UIUserProfile PhotoOnly(float size) => new(size);

    /// <summary>With the nickname, and a tag that promises the coins for a first profile.</summary>
    public static UIUserProfile Full()
    {
        // The initializer runs after the constructor and replaces the square size. The portrait of
        // 150 at the top leaves 40 of the 190 below it for the nickname's pill, which is 44 high
        // and overlaps it slightly.
        var badge = new UIUserProfile(150) { Size = (170, 190) };
        var rewardText = new Label(TextStyle.SmallAmount, $"{OptionDataManager.ProfileReward}") { X = 20, Size = (86, 54) };
        badge.nick = new Label(new TextStyle(30, Color.White)) { Margin = new Insets(Left: 8, Right: 8), Wraps = false, ReadsTags = false };
        badge.Add(new Box(BoxStyle.Pill) { Dock = Anchor.Bottom, Size = (176, 44), Children = [badge.nick] });
        badge.Add(badge.profileChangeReward = new Box(BoxStyle.Tag(Palette.Confirm))
        {
            Size = (146, 54),
            Position = (152, 14),
            Children = [new Picture("icons/coin") { Anchor = Anchor.Left, X = 22, Size = 62 }, rewardText],
        });
        return badge;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnClick()
    {
        // Offline or without a login, a click opens nothing. A player who has set a profile gets
        // the popup to change it, others the one to choose a first photo.
        if (!NetworkManager.IsNotInternet && NetworkManager.Instance.IsLogin())
            PopupManager.Instance.Open(Profile.isProfileSet ? E_Popup.PopupChangeProfile : E_Popup.PopupSelectProfilePhoto);
    }

    void Refresh()
    {
        profileIcon.SetPictures(Profile.profileId, Profile.frameId);
        nick?.Text = Profile.nick;
        profileChangeReward?.Active = !Profile.isProfileSet;
        // The dot shows until a first profile is set, and after that whenever the profile itself
        // raises its alarm.
        alram.Active = !Profile.isProfileSet || Profile.isAlram;
    }
}
