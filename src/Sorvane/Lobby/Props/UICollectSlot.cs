/*
 * Binds a card to a prop and plays the payment when it is bought. SetCollect sets the price, the
 * colour and the owned mark; a click then either opens the popup for what is lacking or starts the
 * payment. Gold flies in first and holds the screen lock until the card has shrunk, while other
 * ways of paying go straight to the shrinking. Both end in ShrinkAndBuy, which raises buyEvent; no
 * currency is taken here.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Effects;
using Sorvane.Foundation.Resources;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Popups.Collection;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Lobby.Props;

/// <summary>A prop on offer, with its price. Buying only plays the payment; the prop is paid for when it is installed.</summary>
public sealed partial class UICollectSlot : Node
{
    const float ShrinkSeconds = 0.25f;
    /// <summary>
    /// Caps the flying icons, not the price: a price of 0 sends 1, 2 sends 2, and 50 sends 3.
    /// </summary>
    const int MostGoldIcons = 3;

    readonly ScreenLock screenLock = new();

    public UICollectSlot()
    {
        Build();
        Add(screenLock);
        buyBtn.Clicked += OnClickBuy;
    }

    public SpecCollect specCollect { get; private set; } = null!;
    public Action<SpecCollect>? buyEvent { get; init; }

    bool IsBuyPossible => PlayerDataManager.GetCollectData().IsBuyPossible(specCollect.id);

    public void SetCollect(SpecCollect specCollect)
    {
        this.specCollect = specCollect;
        // A reused card may still be shrinking or have ended at scale 0 with its input off. The
        // tweens must go first, or they would overwrite the scale set next.
        this.KillTweens();
        (Active, InputEnabled, Scale) = (true, true, 1);
        icon.Show(specCollect);
        priceIcon.Active = specCollect.unlockType is CollectUnlockType.Gold or CollectUnlockType.Coin;
        priceIcon.Sprite = ResourceManager.Instance.CollectUnlockIcon(specCollect.unlockType);
        SetTextString(priceTxt, specCollect.unlockType switch
        {
            CollectUnlockType.Free => GetLangValue("Popup_Shop_Coin_Free"),
            CollectUnlockType.Level => GetLangValueParam("Stage_Number", specCollect.price),
            _ => $"{specCollect.price}",
        });
        SetGray(!IsBuyPossible);
        alramObj.Active = IsBuyPossible;

        // The page of all props lists those that stand already, which have nothing left to buy.
        ownedMark.Active = PlayerDataManager.GetCollectData().IsHaveCollect(specCollect.id);
        // The button and the owned mark share the bottom of the card, so just one of them shows.
        buyBtn.Active = !ownedMark.Active;
    }

    // Only the body: the icon must still tell gold from coins.
    public void SetGray(bool isGray) => buyBtn.SetColor(isGray ? Color.Hex(0xb0b0b0) : Palette.Confirm);

    void OnClickBuy()
    {
        if (!IsBuyPossible)
        {
            PopupManager.Open<PopupCollectLack>(E_Popup.PopupCollectLack)?.SetLack(specCollect);
            return;
        }

        // Blocks a second purchase during the animation; SetCollect turns the input on again.
        InputEnabled = false;
        Scale = 1.2f;
        if (specCollect.unlockType == CollectUnlockType.Gold)
            PayInGold();
        else
            ShrinkAndBuy();
    }

    void PayInGold()
    {
        this.ScaleTo(1, ShrinkSeconds);
        screenLock.Hold();
        ScreenObjectEffect.Instance.OnSpriteEffect(
            ResourceManager.Instance.goldIcon, Math.Clamp(specCollect.price, 1, MostGoldIcons), OnGoldArrived,
            CoinMainUI.Instance.GetCurrencyScreenPos(CurrencyType.Gold), priceIcon.WorldPosition,
            duration: 0.5f, spawnRange: 1, spawnDelay: 0.1f, size: 1.5f, delay: 0);
    }

    void OnGoldArrived(bool isLast)
    {
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_ingame_gold_get);
        // Runs for each icon that lands. Just the last one moves the purchase on, and not if the
        // lock has been let go meanwhile.
        if (!isLast || !screenLock.IsHeld)
            return;
        eff.Play();
        priceIcon.ScaleTo(1, 0.5f, Ease.OutBounce).From(1.6f);
        // Leaves time for the price icon's bounce of 0.5 seconds before the card shrinks.
        Delay(0.6f, ShrinkAndBuy);
    }

    void ShrinkAndBuy() => this.ScaleTo(0, ShrinkSeconds).Then(() =>
    {
        // The lock is released before the event, so the handler starts with the screen free.
        screenLock.Release();
        buyEvent?.Invoke(specCollect);
    });
}
