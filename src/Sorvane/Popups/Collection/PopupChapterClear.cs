/*
 * Congratulates the player on a finished chapter, with its number and confetti. Build lays out the
 * parts, and OnPopupOpen fills in the number and starts the effect.
 */
using Sorvane.Lobby;

namespace Sorvane.Popups.Collection;

/// <summary>The cheer for a finished chapter. Its reward follows when it closes.</summary>
public sealed class PopupChapterClear : Popup
{
    Label chapterName = null!;
    ParticleEffect confetti = null!;

    protected override Node Build()
    {
        var claimBtn = new ActionButton("Popup_Chapter_Clear_Button", Palette.Confirm, "icons/present") { Width = 600 };
        // With closable set to false, this button is the way on: closing runs the lobby's close
        // event, which pays and shows the reward.
        claimBtn.Clicked += OnPopupClose;
        var scenery = new Scenery("scenery/garden", 480) { Scenery.Figure("mascot/brisel_cheer", 420) };
        return scenery.Framed("Popup_Chapter_Clear_Title", DialogLook.Reward, closable: false, rows:
        [
            chapterName = new Label(TextStyle.Banner with { Size = 88 }),
            new Paragraph("Popup_Chapter_Clear_Desc"),
            claimBtn,
        ]).With(confetti = new ParticleEffect(ParticleStyle.Confetti) { Y = 200 });
    }

    protected internal override void OnPopupOpen()
    {
        // Read at each opening and not in Build, as the lobby's scene decides the chapter; without
        // a scene the label gets null.
        var chapterId = UILobby.Instance.GetNowChapterScene()?.chapterId;
        LocalizingStringManager.SetLangValueParam(chapterName, "Lobby_Home_Chapter_Number", chapterId);
        confetti.Play();
    }

    protected internal override void PlayOpenSound() => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_popup_reward);
}
