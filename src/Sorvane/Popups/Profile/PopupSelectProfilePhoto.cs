/*
 * Makes a new player pick a photo before going on to the nickname. OnCreate numbers the slots, and
 * opening and taps both go through Select, which keeps the mark, the button and the preview in
 * step.
 */
using Sorvane.Data;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Popups.Profile;

/// <summary>The first step to a profile: a photo. The nickname follows.</summary>
public sealed partial class PopupSelectProfilePhoto : Popup
{
    /// <summary>
    /// Photo ids start at 0, so -1 matches no slot and clears every mark.
    /// </summary>
    const int NoPhoto = -1;

    int selectId = NoPhoto;

    protected internal override void OnPopupOpen() => Select(NoPhoto);

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmBtn.Clicked += OnClickConfirm;
        foreach (var (photo, slot) in slots.Index())
        {
            slot.SetSlot(photo);
            slot.clickEvent = Select;
        }
    }

    void Select(int photo)
    {
        selectId = photo;
        confirmBtn.Interactable = photo != NoPhoto;
        foreach (var slot in slots)
            slot.selectObj.Active = slot.iconId == photo;
        // With nothing picked yet, the preview falls back to the photo stored in the profile.
        preview.Show(photo == NoPhoto ? PlayerDataManager.GetProfileData().profileId : photo);
    }

    void OnClickConfirm()
    {
        // Select disables the button for NoPhoto, which keeps -1 out of the profile.
        PlayerDataManager.GetProfileData().profileId = selectId;
        PlayerDataManager.Instance.PlayEvent(EventType.ProfileComplete);
        OnPopupClose();
        PopupManager.Instance.Open(E_Popup.PopupChangeNickName);
    }
}
