/*
 * Builds the profile picker: a card with the player's preview, two tabs, a scrolling list, a save
 * button and a countdown pill. Build calls BuildCard and BuildList, which leave their widgets in
 * fields for the popup's logic to fill and wire. The list starts without items; it knows how to
 * make a heading or a row of cells from a template name, and the rows report their taps to
 * OnClickCell.
 */
using Sorvane.Foundation.Widgets;

namespace Sorvane.Popups.Profile;

public sealed partial class PopupChangeProfile
{
    /// <summary>
    /// TemplateOf returns these names and OnGetItemByIndex casts the item it is given, so a name
    /// must keep making the widget type expected for it.
    /// </summary>
    const string CategoryTemplate = "UIProfileCategory", FrameTemplate = "UIProfileGroup_Frame";
    const string BasicTemplate = "UIProfileGroup_Basic", AchieveTemplate = "UIProfileGroup_Achieve";
    const float ContentWidth = 840;

    ProfileUI myProfile = null!;
    Label serialWin = null!;
    Node winsLine = null!;
    TabStrip categoryToggles = null!;
    ListView mLoopListView = null!;
    ActionButton saveBtn = null!;
    CloseButton closeBtn = null!;
    TimerText timerText = null!;

    protected override Node Build()
    {
        categoryToggles = new TabStrip(ContentWidth, ("profile/photo_1", "Profile_Edit_Photo"), ("profile/frame_2", "Profile_Edit_Frame"));
        var dialog = new Dialog("Profile_Edit_Title", DialogLook.Information, contentWidth: ContentWidth)
        {
            BuildCard(),
            categoryToggles,
            new Box(BoxStyle.Well) { BuildList() }.Sized(ContentWidth, 806),
            (saveBtn = new ActionButton("Popup_Data_Save", Palette.Confirm) { Height = 140 }),
        };
        closeBtn = dialog.CloseButton;
        timerText = TimerText.Pill(320, 72, BoxStyle.SolidPill).At(Anchor.Bottom, 0, 30);
        return dialog.With(timerText).At(0, -105);
    }

    Box BuildCard() => new(BoxStyle.CardOf(Color.Hex(0xe9f7ff), Palette.Sky))
    {
        Size = (ContentWidth, 270),
        Children =
        [
            myProfile = ProfileUI.WithNameBeside(220, nameWidth: 540, fontSize: 62).At(Anchor.Left, 140, 4),
            winsLine = new Row(Gap.Tight)
            {
                Dock = Anchor.Left,
                Position = (270, -42),
                Children =
                [
                    new Picture("icons/crown") { Size = 64 },
                    serialWin = new Label(TextStyle.Body with { Size = 38 }) { MaxWidth = 460 },
                ],
            },
        ],
    };

    ListView BuildList()
    {
        mLoopListView = new ListView { Margin = new Insets(Top: 6), Padding = Gap.Tight, Spacing = 6, ClipRadius = 36 };
        mLoopListView.AddTemplate(CategoryTemplate, () => new UIProfileCategory(ContentWidth - Gap.Wide * 2));
        // Cells are placed 95 below the top of a row, half of 190, so the extra 56 of the 246 row
        // lies under them, where the condition text stands.
        foreach (var (name, height) in new[] { (BasicTemplate, 190), (AchieveTemplate, 246), (FrameTemplate, 190) })
            mLoopListView.AddTemplate(name, () => new UIProfileGroup(height).SetClick(OnClickCell));
        return mLoopListView;
    }

    /// <summary>
    /// With wins the name rises to 40 to make room for the crown line; without them it goes back to
    /// 0, level with the photo.
    /// </summary>
    void ShowWins(bool hasWins) => (winsLine.Active, myProfile.defaultNames.Y) = (hasWins, hasWins ? 40 : 0);
}
