/*
 * Lays out the pause dialog: two sound switches, a box of five tutorial clips, and the resume and
 * home buttons. Only the last two are kept in fields, because OnCreate attaches their handlers.
 * The switches and clip buttons need no wiring from the popup.
 */
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.Options;
using TutorialType = Sorvane.Popups.Tutorials.PopupTutorial.TutorialType;

namespace Sorvane.Popups.GameOver;

public sealed partial class PopupGamePause
{
    Button buttonResume = null!, buttonLobby = null!;

    protected override Node Build() => new Scenery("scenery/tea_time").Framed("Popup_Pause_Title", DialogLook.Information,
    [
        new Row(Gap.Wide) { new ToggleBGM(), new ToggleSFX() },
        new Box(BoxStyle.Well)
        {
            new LocalizingText("Popup_Pause_HowToPlay", TextStyle.Body with { Size = 40 }) { Size = (700, 56), Y = 82, Wraps = false },
            new Row(Gap.Tight)
            {
                ClipButton("icons/tab_skins", TutorialType.GamePlay),
                ClipButton("icons/undo", TutorialType.Item_Undo),
                ClipButton("icons/hint", TutorialType.Item_Hint),
                ClipButton("icons/shuffle", TutorialType.Item_Shuffle),
                ClipButton("icons/stockover", TutorialType.Item_StockOver),
            }.At(0, -34),
        }.Sized(Dialog.ContentWidth, 256),
        buttonResume = new ActionButton("Popup_Play_On", Palette.Confirm, "ui/play") { Size = (600, 150) },
        buttonLobby = new ActionButton("Popup_Home", Palette.Honey, "ui/home") { Size = (440, 120) },
    ]).At(0, -20);

    /// <summary>
    /// Makes one small card whose children supply its click sound, tutorial link, background, icon
    /// and play badge. The clip is chosen by the type passed to ButtonTutorialOpen. Five cards of
    /// 136 already take 680 of the row's width before the gaps, so another one needs a check
    /// against Dialog.ContentWidth.
    /// </summary>
    static Button ClipButton(Sprite icon, TutorialType type) => new Button
    {
        new ClickSound(),
        new ButtonTutorialOpen(type),
        new Box(BoxStyle.Card) { Anchor = Anchor.Fill },
        new Picture(icon) { Size = 100, Y = 6 },
        new Box(BoxStyle.Tag(Palette.Sky)) { new Picture("ui/play") { Size = 30, X = 2 } }.At(Anchor.BottomRight, -18, 16).Sized(50, 50),
    }.Sized(136, 140);
}
