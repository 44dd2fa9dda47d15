using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Popups.Passes;

/// <summary>The rules of a pass, in three pictures that appear one after the other.</summary>
public sealed partial class PopupBriselPassTutorial(Pass pass) : PassPopup(pass)
{
    public static void Open(Pass pass, Action? closeEvent = null) =>
        Open(pass, E_Popup.PopupBriselPassTutorial, E_Popup.PopupBriselPassTutorial_winter, closeEvent);

    protected override void OnCreate()
    {
        base.OnCreate();
        descCloseBtn.Clicked += OnPopupClose;
    }

    // Shrunk and not deactivated, so that each block keeps its place in the column.
    protected override void OnOpenAnimationStart()
    {
        foreach (var block in descObjList)
        {
            block.KillTweens();
            block.Scale = 0;
        }
    }

    protected override void OnOpenAnimationEnd() => PlayPassDescObject();

    void PlayPassDescObject()
    {
        foreach (var (index, block) in descObjList.Index())
            block.ScaleTo(1, 0.5f, Ease.OutExpo).Delay(0.5f * (index + 1));
    }
}
