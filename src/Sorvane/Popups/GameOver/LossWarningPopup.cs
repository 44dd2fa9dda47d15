using Sorvane.Lobby.CurrencyBar;

namespace Sorvane.Popups.GameOver;

/// <summary>What giving up and quitting share: the warnings to press through, and now and then a product under the dialog.</summary>
public abstract class LossWarningPopup : Popup
{
    readonly GiveupQuestion giveupQuestion = new();
    readonly RecommandProduct recommandProductPanel = new() { Active = false };

    protected internal override void OnPopupOpen()
    {
        recommandProductPanel.Active = false;
        if (PopupRestart.IsShowRecommandProduct())
            recommandProductPanel.OnProduct(BuyRecommandPack);
        giveupQuestion.OnQuestion();
    }

    /// <summary>Lays the popup out: a dialog of the warnings and these buttons, with the product below it.</summary>
    protected Node Frame(Dialog dialog, params Node[] buttons)
    {
        dialog.Flush().Add(giveupQuestion);
        Array.ForEach(buttons, dialog.Add);
        return new Column(Gap.Wide) { dialog, recommandProductPanel }.At(0, -40);
    }

    /// <summary>Shows the next warning or, after the last, goes on to the restart popup.</summary>
    protected void GoOnLeaving()
    {
        if (!IsOpen || giveupQuestion.SetNextState())
            return;
        PopupManager.Instance.Close(this, closeImmediate: false, playCloseSound: true);
        Interlude.Then(0.25f, () => PopupManager.Instance.Open(E_Popup.PopupRestart));
    }

    // The popups of a purchase show the bar; back here it has no place.
    protected override void SetUILayer() => CoinMainUI.Instance.HideLayer();

    void BuyRecommandPack()
    {
        CoinMainUI.Instance.HideLayer();
        recommandProductPanel.Active = false;
    }
}
