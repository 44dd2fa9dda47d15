/*
 * Builds the settings window: the profile card or the mascot in the scenery, then the switches,
 * the mail button, the cloud save button, the help buttons and the account line. Build and
 * ProfileCard assign the fields whose visibility and content the other half of the class sets in
 * OnEnable and RefreshMail. The remaining controls are created without a field, so the popup does
 * not update them itself.
 */
using Sorvane.Foundation.Widgets;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.Profile;

namespace Sorvane.Popups.Options;

public sealed partial class PopupLobbyOption
{
    /// <summary>
    /// Two half-width buttons and the one normal gap between them add up to the full content width.
    /// </summary>
    static readonly Vec2 wideButton = (Dialog.ContentWidth, 130), halfButton = ((Dialog.ContentWidth - Gap.Normal) / 2, 120);

    Button profileBtn = null!, rewardReceiveBtn = null!;
    ProfileUI myProfileUI = null!;
    /// <summary>
    /// The mascot and the profile card stand in for each other: OnEnable shows one of them,
    /// depending on whether a profile is set.
    /// </summary>
    Node profileAlarm = null!, mascot = null!, accountRow = null!;

    /// <summary>
    /// Assignments inside the braces need their parentheses; without them the compiler would read
    /// them as property initializers and not as children to add.
    /// </summary>
    protected override Node Build() => new Scenery("scenery/garden", 370)
    {
        (mascot = Scenery.Figure("mascot/brisel_wave", 310)),
        (profileBtn = ProfileCard().At(0, -26)),
    }.Framed("Popup_Option_Title", DialogLook.Garden,
    [
        new Box(BoxStyle.Well)
        {
            // The switches need no refresh from the popup, since SettingToggle reads its own state
            // each time it is enabled.
            new Row(Gap.Normal) { new ToggleBGM(), new ToggleSFX(), new TogglePushService() }.At(0, -6),
        }.Sized(Dialog.ContentWidth, 250),
        rewardReceiveBtn = new ActionButton("Popup_Option_Mail", Palette.Gold, "icons/mail") { Size = wideButton },
        // With room for the tag on top of it.
        new Column { Padding = new Insets(Top: Gap.Tight), Children = [new ButtonSaveGame { Size = wideButton }] },
        new Row(Gap.Normal)
        {
            new ActionButton("Popup_Option_Rate", Palette.Honey, "icons/star") { new ButtonRate() }.Sized(halfButton.X, halfButton.Y),
            new ActionButton("Popup_Option_Support", Palette.Honey, "ui/help") { new ButtonCS() }.Sized(halfButton.X, halfButton.Y),
        },
        new Column(Gap.Tight)
        {
            (accountRow = new Row(Gap.Tight)
            {
                new Label(TextStyle.Caption, "ID"),
                new TextDeviceID(TextStyle.Caption with { Color = Palette.Cocoa }, "-") { MaxWidth = 600, ReadsTags = false },
                new RoundButton("ui/copy", Palette.Sky, 76) { new ButtonCopyCID(), new ButtonSFXPlay(E_SFX.kd_qvl_jewel_get_single) },
            }),
            new TextApplicationVersion(TextStyle.Caption with { Size = 30 }),
        },
    ]);

    Button ProfileCard() => new Button
    {
        new ClickSound(),
        new ButtonChangeProfile(),
        new Box(BoxStyle.Card) { Anchor = Anchor.Fill },
        (myProfileUI = ProfileUI.WithNameBeside(180, nameWidth: 430, fontSize: 56).At(Anchor.Left, 116, 4)),
        new Box(BoxStyle.Tag(Palette.Confirm)) { new Picture("ui/edit") { Size = 54 } }.At(Anchor.Right, -76, 4).Sized(92, 92),
        (profileAlarm = new RedDot().At(Anchor.TopRight, -14, -12)),
    }.Sized(Dialog.ContentWidth, 220);
}
