using Sorvane.Popups.Shop;
using Sorvane.Services.Store;

namespace Sorvane.Desktop.StandIns;

/// <summary>Slides up over the game to confirm a purchase, and says that no money is charged.</summary>
public sealed partial class PurchaseSheet : Node
{
    readonly Action<bool> ended;

    public PurchaseSheet(string productId, StorePrice price, Action<bool> ended)
    {
        this.ended = ended;
        Build(IAPManager.Instance.GetStoreProduct(productId)!, price);
        confirmBtn.Clicked += () => Close(isConfirmed: true);
        cancelBtn.Clicked += Cancel;
    }

    protected override void OnEnable()
    {
        // The back key is for the sheet, not for the popup beneath it.
        App.Input.BackKeyTaker = Cancel;
        dimmer.FadeTo(1, 0.25f).From(0);
        sheet.MoveYTo(sheet.Y, 0.3f).From(-sheet.Height);
    }

    protected override void OnDisable() => App.Input.BackKeyTaker = null;

    void Cancel() => Close(isConfirmed: false);

    void Close(bool isConfirmed)
    {
        Destroy();
        ended(isConfirmed);
    }
}
