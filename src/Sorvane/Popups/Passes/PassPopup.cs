using Sorvane.Data;
using Sorvane.Data.Passes;
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Popups.Passes;

/// <summary>A popup that serves both passes. Each pass has a template and an id of its own for it.</summary>
public abstract class PassPopup(Pass theme) : Popup
{
    public Pass pass => theme;

    public UserBriselPass GetPass => PlayerDataManager.GetPass(pass);

    protected PassTheme Theme => PassTheme.Of(pass);

    protected static void Open(Pass pass, E_Popup briselId, E_Popup winterId, Action? closeEvent = null) =>
        PopupManager.Instance.Open(IdOf(pass, briselId, winterId), closeEvent);

    protected static E_Popup IdOf(Pass pass, E_Popup briselId, E_Popup winterId) => pass == Pass.Winter ? winterId : briselId;

    protected static void RaiseRefresh() => PlayerDataManager.Instance.PlayEvent(PlayerDataManager.EventType.BriselPass_Refresh);
}
