/*
 * Leads a nickname from typing to the saved profile. OnClickConfirm checks the text and shows the
 * question; No returns to the field, and Yes stores the name and sends the profile. The callback
 * of that request runs OnAccepted, which finishes the change and closes the popup.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Profile;
using Sorvane.Data.Wallet;
using Sorvane.Services.Network;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Popups.Profile;

/// <summary>Takes a nickname, asks whether it is right, and sends it to the server. The first profile is rewarded.</summary>
public sealed partial class PopupChangeNickName : Popup
{
    /// <summary>
    /// The nick at opening, put back when the field is empty or holds a bad word.
    /// </summary>
    string guestId = "";

    static UserProfileData Profile => PlayerDataManager.GetProfileData();

    protected internal override void OnPopupOpen()
    {
        guestId = input.Text = placeHolder.Text = Profile.nick;
        portrait.Show(Profile.profileId);
        (inputObject.Active, checkObject.Active, inputObject.Scale) = (true, false, 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmBtn.Clicked += OnClickConfirm;
        checkConfirmBtn.Clicked += OnClickCheckConfirm;
        checkCancelBtn.Clicked += () => SwitchTo(inputObject);
    }

    void OnClickConfirm()
    {
        if (input.Text == "")
            input.Text = guestId;

        if (TextFilter.isBadNick(input.Text))
        {
            input.Text = guestId;
            PopupManager.OnNoticeToKey("Lobby_Profile_Name_Slang");
        }
        else if (!TextFilter.IsEnglish(input.Text))
        {
            // The text stays, so the player can correct it.
            PopupManager.OnNoticeToKey("Lobby_Profile_Name_En_Plz");
        }
        else
        {
            checkNick.Text = input.Text;
            SwitchTo(checkObject);
        }
    }

    void OnClickCheckConfirm()
    {
        // The request takes no name, so the profile must hold it first.
        Profile.nick = input.Text;
        NetworkManager.Instance.ChangeProfileData(_ => OnAccepted());
    }

    void OnAccepted()
    {
        var player = PlayerDataManager.Instance;
        // Read before the flag is set below, or the reward would never be paid.
        if (!Profile.isProfileSet)
            player.AchiveCurrency(CurrencyType.Coin, OptionDataManager.ProfileReward, EarnedBy.ProfileReward);
        Profile.isProfileSet = true;
        player.SaveData();
        // Listeners such as PlayerSlot read the profile, so it has to be complete by now.
        player.PlayEvent(EventType.ProfileComplete);
        OnPopupClose();
    }

    void SwitchTo(Node part)
    {
        inputObject.Active = part == inputObject;
        checkObject.Active = part == checkObject;
        part.ScaleTo(1, 0.25f).From(0);
    }
}
