using Sorvane.Data;

namespace Sorvane.Popups.PiggyBank;

/// <summary>How full the piggy bank is and, once it is full, the price of what it holds.</summary>
public sealed partial class PopupPiggyBank : Popup
{
    protected internal override void OnPopupOpen()
    {
        var bank = PlayerDataManager.GetPiggy();
        var (coins, max, isFull) = (bank.GetNowStackCoin(), bank.GetMaxPiggyCoin(), bank.IsMax());
        fullCoinCount.Text = $"{coins}";
        slider.Label.Text = $"{coins}/{max}";
        slider.Value = (float)coins / Math.Max(1, max);
        product.SetProductType(bank.GetProductType());
        product.buttonPurchase.Interactable = isFull;
        LocalizingStringManager.SetLangValue(title, $"{bank.GetProductType()}");
        LocalizingStringManager.SetLangValue(desc, isFull ? "Popup_Piggy_Desc" : "Popup_Piggy_Yet_Desc");
        Greet(isFull);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        product.Completion = BuySuccess;
    }

    // The grant has already emptied the bank.
    void BuySuccess()
    {
        PlayerDataManager.Instance.PlayEvent(PlayerDataManager.EventType.BuyIAP);
        OnPopupClose();
    }
}
