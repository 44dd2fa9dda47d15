/*
 * Asks the server for mail on opening and fills the window from the profile whenever it is
 * enabled. The mail button follows the mail flag, which is read on enable and again on each
 * MailCheck event.
 */
using Sorvane.Data;
using Sorvane.Services.Network;

namespace Sorvane.Popups.Options;

/// <summary>The lobby's settings: profile, switches, cloud save, help and waiting mail.</summary>
public sealed partial class PopupLobbyOption : Popup
{
    protected internal override void OnPopupOpen() => NetworkManager.Instance.MailCheck();

    protected override void OnCreate()
    {
        base.OnCreate();
        rewardReceiveBtn.Clicked += () => NetworkManager.Instance.MailGet();
        // The check started on opening can finish after OnEnable has read the flag, so this
        // listener brings the button up to date.
        Add(new DataListener(RefreshMail, PlayerDataManager.EventType.MailCheck));
    }

    protected override void OnEnable()
    {
        var profile = PlayerDataManager.GetProfileData();
        profileAlarm.Active = profile.isAlram;
        profileBtn.Active = profile.isProfileSet;
        if (profile.isProfileSet)
            myProfileUI.Set(profile.profileData);
        mascot.Active = !profile.isProfileSet;
        accountRow.Active = !string.IsNullOrEmpty(profile.cId);
        RefreshMail();
    }

    void RefreshMail() => rewardReceiveBtn.Active = NetworkManager.isHaveMail;
}
