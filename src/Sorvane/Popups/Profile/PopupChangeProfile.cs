/*
 * Lets the player try on a photo and a frame and saves the pair if the waiting time allows it.
 * OnCreate sorts the spec rows into two lists of lines and wires the buttons, and OnPopupOpen then
 * starts from the saved profile. A tap on a cell changes selectPhoto or selectFrame, and
 * ShowChoice redraws the preview and raises the event on which the cells redraw their marks. The
 * profile itself changes in Save, once the player has confirmed in PopupAsk.
 */
using Sorvane.Data;
using Sorvane.Data.Profile;
using Sorvane.Data.Tables;
using Sorvane.Services.Network;
using static Sorvane.Data.Texts.LocalizingStringManager;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Popups.Profile;

/// <summary>The picker of photos and frames. A choice is only worn once it is saved, which may be done once in a while.</summary>
public sealed partial class PopupChangeProfile : Popup
{
    List<ProfileSlotData> profileIconList = [], profileFrameList = [];
    ProfileType profileType;

    /// <summary>
    /// The choice being tried on, not yet the saved one. It is static because UiProfileImage reads
    /// it without knowing the popup.
    /// </summary>
    public static ref int selectPhoto => ref App.Static(0);

    public static ref int selectFrame => ref App.Static(0);

    static UserProfileData Profile => PlayerDataManager.GetProfileData();

    static bool IsChanged => selectPhoto != Profile.profileId || selectFrame != Profile.frameId;

    List<ProfileSlotData> ShownList => profileType == ProfileType.Photo ? profileIconList : profileFrameList;

    // Here and not on opening, because the countdown stops while another popup covers this one.
    public override void OnPopupShow()
    {
        base.OnPopupShow();
        SetChangePossible(Profile.IsChangePossible());
        // SetChangePossible has just set the button, so this asks whether the wait is still
        // running. When the timer ends, it enables the button and hides itself.
        if (!saveBtn.Interactable)
            timerText.SetTimer(Profile.GetEndChangeTime(), () => SetChangePossible(true));
    }

    protected internal override void OnPopupOpen()
    {
        (selectPhoto, selectFrame) = (Profile.profileId, Profile.frameId);
        Profile.isAlram = false;
        ShowChoice();

        var wins = Profile.profileData.serialGoldLeagueCnt;
        SetLangValueParam(serialWin, "Profile_Edit_Tournament_Info", wins);
        ShowWins(wins > 0);
        categoryToggles.OnClickRadioButton((int)ProfileType.Photo);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Rows that are not photos count as frames. A lookup gives an empty sequence for a missing
        // key, so a type without rows yields an empty list.
        var rows = SpecDataManager.specData.specProfiles.ToLookup(row => row.profileType == ProfileType.Photo);
        profileIconList = ProfileSlotData.Arrange(rows[true]);
        profileFrameList = ProfileSlotData.Arrange(rows[false]);
        saveBtn.Clicked += OnClickSave;
        // Replaces the plain close, so that an unsaved choice can be asked about first.
        closeBtn.Instead = OnClickClose;
        // The tab's index is cast straight to ProfileType, so the order of the tabs in Build must
        // follow the values of that enum.
        categoryToggles.OnButtonEvent += index => ShowCategory((ProfileType)index);
    }

    void ShowCategory(ProfileType type)
    {
        // Must come before SetItems, because ShownList and TemplateOf both depend on it.
        profileType = type;
        mLoopListView.SetItems<Node>(ShownList.Count, OnGetItemByIndex, index => TemplateOf(ShownList[index]));
        mLoopListView.MoveToItem(0);
    }

    /// <summary>
    /// The order of the cases matters: headings come first, and frames are taken before the
    /// category is looked at, so a frame of an event still gets the frame row and a photo of an
    /// event the taller one.
    /// </summary>
    string TemplateOf(ProfileSlotData data) => data switch
    {
        { specList: null } => CategoryTemplate,
        _ when profileType == ProfileType.Frame => FrameTemplate,
        { profileCategory: ProfileCategory.Achivement or ProfileCategory.Event } => AchieveTemplate,
        _ => BasicTemplate,
    };

    void OnGetItemByIndex(Node item, int index)
    {
        // The test on specList repeats the first case of TemplateOf; the casts hold as long as the
        // two agree.
        var data = ShownList[index];
        if (data.specList == null)
            SetLangValue(((UIProfileCategory)item).profileConditionText, $"Profile_Edit_{data.profileCategory}");
        else
            ((UIProfileGroup)item).SetProfileIcons(data.specList);
    }

    /// <summary>
    /// UiProfileImage sends an id here only for an earned cell. The open tab decides whether it is
    /// a photo or a frame.
    /// </summary>
    void OnClickCell(int id)
    {
        if (profileType == ProfileType.Frame)
            selectFrame = id;
        else
            selectPhoto = id;
        ShowChoice();
    }

    void ShowChoice()
    {
        myProfile.Set(Profile.nick, selectPhoto, Profile.profileData.serialGoldLeagueCnt, selectFrame);
        PlayerDataManager.Instance.PlayEvent(EventType.SelectProfileImage);
    }

    /// <summary>
    /// The button and the countdown exclude each other: one is usable exactly when the other is
    /// hidden.
    /// </summary>
    void SetChangePossible(bool isPossible) => (saveBtn.Interactable, timerText.Active) = (isPossible, !isPossible);

    void OnClickSave()
    {
        if (IsChanged)
            AskToSave(noAction: null);
        else
            OnPopupClose();
    }

    void OnClickClose()
    {
        // During the wait a changed choice could not be saved, so it is dropped without a
        // question. Otherwise "no" closes the picker, whereas after the save button it leaves the
        // picker open.
        if (IsChanged && Profile.IsChangePossible())
            AskToSave(noAction: OnPopupClose);
        else
            OnPopupClose();
    }

    void AskToSave(Action? noAction) => PopupManager.Open<PopupAsk>(E_Popup.PopupAsk)?.SetAsk(
        "Profile_Edit_Save", "Profile_Edit_Save_Desc", "Popup_Data_Save", "Popup_Ask_Button_No", Save, noAction);

    void Save()
    {
        (Profile.profileId, Profile.frameId) = (selectPhoto, selectFrame);
        // The new ids are already in the profile when the request goes out. The waiting time, the
        // event and the closing come with the callback.
        NetworkManager.Instance.ChangeProfileData(_ =>
        {
            Profile.SetChangeTime();
            PlayerDataManager.Instance.PlayEvent(EventType.ProfileComplete);
            OnPopupClose();
        });
    }

    /// <summary>One line of the list: the heading of a category or, with <see cref="specList"/>, a row of its cells.</summary>
    public sealed record ProfileSlotData(ProfileCategory profileCategory)
    {
        /// <summary>
        /// Null marks a heading. The first call of Add creates the list and so turns the line into
        /// a row of cells.
        /// </summary>
        public List<SpecProfile>? specList { get; private set; }

        /// <summary>The lines for these rows in the order of their ids, with a heading wherever the category changes.</summary>
        public static List<ProfileSlotData> Arrange(IEnumerable<SpecProfile> rows)
        {
            List<ProfileSlotData> lines = [];
            foreach (var row in rows.OrderBy(row => row.id))
            {
                // The first row finds no last line, and null differs from its category, so it
                // opens a heading too. Of the two lines added, the first stays a heading and the
                // second takes the cells.
                if (lines.LastOrDefault()?.profileCategory != row.profileCategory)
                    lines.AddRange(new ProfileSlotData(row.profileCategory), new ProfileSlotData(row.profileCategory));
                // A full line refuses the row and a fresh one accepts it, so this ends after one
                // extra line at most. Six rows of one category give a heading, a line of 4 and a
                // line of 2.
                while (!lines[^1].Add(row))
                    lines.Add(new ProfileSlotData(row.profileCategory));
            }
            return lines;
        }

        bool Add(SpecProfile row)
        {
            specList ??= [];
            var hasRoom = specList.Count < UIProfileGroup.CellCount;
            if (hasRoom)
                specList.Add(row);
            return hasRoom;
        }
    }
}
