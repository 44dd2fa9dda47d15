/*
 * Shows the coins in the piggy bank, or a full pig and its text, and opens the bank's popup on a
 * click. BuyIAP triggers Refresh, so the button catches up once a purchase has emptied the bank.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.Shop.Products;

namespace Sorvane.Popups.PiggyBank;

/// <summary>Shows what the piggy bank holds, and opens it.</summary>
public sealed class UIPiggBankButton : FeatureButton
{
    public UIPiggBankButton()
        : base("icons/piggy", ProductLooks.Rose) => Add(new DataListener(Refresh, PlayerDataManager.EventType.BuyIAP));

    /// <summary>It shows only while the bank is full.</summary>
    public bool isFullActive { get; init; }

    /// <summary>
    /// The last cleared stage may equal PiggyStartLevel; a full bank is asked for only when
    /// isFullActive is set.
    /// </summary>
    protected override bool IsOpen =>
        PlayerDataManager.Instance.LastClearStage() >= OptionDataManager.PiggyStartLevel
        && (!isFullActive || PlayerDataManager.GetPiggy().IsMax());

    protected override void ShowState()
    {
        var bank = PlayerDataManager.GetPiggy();
        Icon.Sprite = bank.IsMax() ? "shop/piggy_full" : "icons/piggy";
        timer.SetText(bank.IsMax() ? LocalizingStringManager.GetLangValue("Piggy_Icon_Full") : $"{bank.GetNowStackCoin()}");
    }

    protected override void OnClick() => PopupManager.Instance.Open(E_Popup.PopupShopPiggyBank);
}
