using Sorvane.Data.Save;
using Sorvane.Services.Analytics;

namespace Sorvane.Popups.Tutorials;

/// <summary>Explains gold tiles, on the first stage that has them.</summary>
public sealed partial class PopupGoldTutorial : Popup
{
    public override void OnPopupClose()
    {
        AppEventManager.Instance.SendAppEventInitialLanchFunnel(InitialLaunchFunnelSteps.Tutorial_05_Gold);
        base.OnPopupClose();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmBtn.Clicked += OnPopupClose;
    }
}
