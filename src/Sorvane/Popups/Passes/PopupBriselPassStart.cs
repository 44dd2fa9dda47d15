/*
 * Opens a new pass run if one is possible and shows how long it lasts. The start button and the
 * timer both just close the popup; the way on to the tutorial and the track hangs on the end of
 * the closing animation.
 */
using Sorvane.Popups.Tutorials;
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Popups.Passes;

/// <summary>Starts a run of a pass and announces it. It leads on to the track, the first time by way of the tutorial.</summary>
public sealed partial class PopupBriselPassStart(Pass pass) : PassPopup(pass)
{
    public static void Open(Pass pass) => Open(pass, E_Popup.PopupBriselPassStart, E_Popup.PopupBriselPassStart_winter);

    public override void OnPopupShow()
    {
        base.OnPopupShow();
        timer.SetTimer(GetPass.GetEndPassTime, OnPopupClose);
    }

    protected internal override void OnPopupOpen()
    {
        if (pass == Pass.Winter)
            SoundManager.Instance.PlaySFX(E_SFX.vq_winter_event_start_popup);
        // Checked here so that opening the popup during a run does not start another.
        if (GetPass.IsPossibleOpen())
            GetPass.StartBriselPass();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startBtn.Clicked += OnPopupClose;
    }

    protected override void OnCloseAnimationEnd()
    {
        var tutorial = IdOf(pass, E_Popup.PopupBriselPassTutorial, E_Popup.PopupBriselPassTutorial_winter);
        FirstTimeTutorial.Before($"{pass}_PassTutorial", tutorial, OpenTrack);
    }

    void OpenTrack()
    {
        // The run may have ended while this popup or the tutorial was up, so it is checked again.
        if (GetPass.IsPassProgress())
            PopupBriselPass.Open(pass);
    }
}
