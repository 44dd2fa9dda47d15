/*
 * Shows a spec row as a cell with a lock, a choice mark and, for some photos, a condition. SetSlot
 * binds the row and draws it; after that the SelectProfileImage event calls Refresh, so the cells
 * follow the static choice in PopupChangeProfile without being told one by one. A tap passes the
 * id to clickEvent or explains the condition, depending on whether the row is earned.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;
using static Sorvane.Data.Texts.LocalizingStringManager;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Popups.Profile;

/// <summary>One photo or frame in the profile picker. A tap on one that is not earned yet says how to earn it.</summary>
public sealed class UiProfileImage : Button
{
    /// <summary>
    /// The share matches the one in Portrait, so a photo sits in its frame as it does there: 168 *
    /// 200 / 240 is 140.
    /// </summary>
    const float CellSize = 168, PhotoInFrame = 200 / 240f;

    readonly Picture icon, wearer;
    readonly Label conditionDesc;
    readonly Node selectObj, lockObj;

    public UiProfileImage()
    {
        Size = CellSize;
        Components = [new ClickSound(), new DataListener(Refresh, EventType.SelectProfileImage)];
        conditionDesc = new Label(TextStyle.Body with { Size = 32 }) { Size = (192, 46), Wraps = false };
        Children =
        [
            new Box(Palette.Cream, radius: 40) { Margin = Gap.Tight },
            wearer = new Picture { Size = MathF.Round(CellSize * PhotoInFrame), Active = false },
            icon = new Picture { Size = CellSize },
            lockObj = new Picture("icons/lock") { Anchor = Anchor.BottomRight, Position = (-26, 30), Size = 68 },
            selectObj = new ChoiceMark(),
            conditionDesc.At(Anchor.Bottom, 0, -34),
        ];
    }

    public Action<int>? clickEvent { get; set; }
    public SpecProfile? specProfile { get; private set; }
    /// <summary>
    /// Gives 0 before a row is bound, which may also be a real id; Refresh and OnClick therefore
    /// test specProfile first.
    /// </summary>
    public int iconId => specProfile?.id ?? 0;

    bool IsPhoto => specProfile?.profileType == ProfileType.Photo;

    public void SetSlot(SpecProfile row)
    {
        // Must be set first, since IsPhoto, and through it the picture, the text and Refresh, read
        // it.
        specProfile = row;
        icon.Sprite = IsPhoto ? ResourceManager.Instance.GetUserProfileIcon(row.id) : ResourceManager.Instance.GetProfileFrame(row.id);
        SetConditionText(row);
        Refresh();
    }

    protected override void OnClick()
    {
        if (specProfile == null)
            return;
        if (PlayerDataManager.GetProfileData().IsAchiveSpecProfile(specProfile))
            clickEvent?.Invoke(iconId);
        else
            ProfileUI.Explain(specProfile, WorldPosition);
    }

    void SetConditionText(SpecProfile row)
    {
        conditionDesc.Active = IsPhoto && row.profileCondition != ProfileConditionType.None;
        // The text key is built from the enum's name, except that Chapter uses the key ending in
        // Brisel. Renaming a condition would change the key that is looked up.
        var name = row.profileCondition == ProfileConditionType.Chapter ? "Brisel" : $"{row.profileCondition}";
        if (conditionDesc.Active)
            SetLangValueParam(conditionDesc, $"Profile_Photo_{name}", row.conditionValue);
    }

    void Refresh()
    {
        // The event can arrive before SetSlot has bound a row.
        if (specProfile == null)
            return;
        selectObj.Active = iconId == (IsPhoto ? PopupChangeProfile.selectPhoto : PopupChangeProfile.selectFrame);
        lockObj.Active = !PlayerDataManager.GetProfileData().IsAchiveSpecProfile(specProfile);
        icon.Alpha = lockObj.Active ? 0.65f : 1;

        // A frame is shown around the photo that it would be worn with.
        wearer.Active = !IsPhoto;
        // Uses the photo being tried on, not the saved one, and fades together with a locked
        // frame.
        if (wearer.Active)
            (wearer.Sprite, wearer.Alpha) = (ResourceManager.Instance.GetUserProfileIcon(PopupChangeProfile.selectPhoto), icon.Alpha);
    }
}
