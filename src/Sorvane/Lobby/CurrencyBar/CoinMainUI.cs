using Sorvane.Data;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Effects;
using Sorvane.Foundation.Resources;
using Sorvane.Lobby.Buttons;

namespace Sorvane.Lobby.CurrencyBar;

/// <summary>The strip of hearts, coins and gold at the top of the screen. Scenes and popups show or hide the one bar.</summary>
public sealed partial class CoinMainUI : MonoSingleton<CoinMainUI>
{
    const float FadeSeconds = 0.35f;

    public CoinMainUI()
    {
        (Anchor, Alpha, InputEnabled, SortingLayer) = (Anchor.Fill, 0, false, Layers.BarOverPopups);
        Add(coinCanvas = Build());
        optionBtn.Add(new ButtonOpenOption());
        coinText.Clicked += OnClickCoin;
        heartText.Clicked += OnClickHeart;
    }

    public bool IsShown => InputEnabled;

    /// <summary>Shows the bar.</summary>
    /// <param name="isOverlap">Whether it lies over the popups.</param>
    public void SetLayer(bool isOverlap, bool isHeartActive)
    {
        SyncText(CurrencyType.Coin);
        SyncText(CurrencyType.Gold);
        heartText.Active = isHeartActive;
        CenterCounters();
        SortingLayer = isOverlap ? Layers.BarOverPopups : Layers.BarUnderPopups;
        if (IsShown)
            return;

        coinCanvas.Active = true;
        SetInteractable(true);
        this.KillTweens();
        this.FadeTo(1, FadeSeconds).From(0);
    }

    public void HideLayer()
    {
        if (!IsShown)
            return;

        this.KillTweens();
        SetInteractable(false);

        // Its countdown would otherwise go on redrawing a board at rest.
        this.FadeTo(0, FadeSeconds).Then(() => coinCanvas.Active = false);
    }

    public void SetInteractable(bool isInteractable) => InputEnabled = isInteractable;

    public void SetOptionBtn(bool isActive)
    {
        optionBtn.Active = isActive;
        CenterCounters();
    }

    public void Refresh()
    {
        SyncText(CurrencyType.Coin);
        SyncText(CurrencyType.Gold);
        heartText.RefreshCount();
    }

    public void SyncText(CurrencyType type) => GetCurrencyUI(type).UpdateCurrency(PlayerDataManager.GetCurrency(type), isAnimation: true);

    public UICurrencyCount GetCurrencyUI(CurrencyType type) => type == CurrencyType.Gold ? goldText : coinText;

    public Vec2 GetCurrencyScreenPos(CurrencyType type) => GetCurrencyUI(type).GetIconWorldPos;

    /// <summary>Only the flight: the number follows when the player's data asks for it.</summary>
    public void GainCurrencyEffect(CurrencyType type, int cnt, Vec2 spawnScreenPos)
    {
        PlayGainSounds(hasJingle: type == CurrencyType.Coin);
        ScreenObjectEffect.Instance.OnCurrencyEffect(type, cnt, spawnScreenPos, GetCurrencyScreenPos(type), 0.8f, () =>
        {
            if (type == CurrencyType.Gold)
                SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_ingame_gold_get);
            GetCurrencyUI(type).ShakeIcon();
        });
    }

    public void GainUnlimitHeartEffect(Vec2 spawnScreenPos)
    {
        PlayGainSounds(hasJingle: true);
        ScreenObjectEffect.Instance.OnSpriteEffect(
            ResourceManager.Instance.iconHeartUnlimit, 1, _ => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_ingame_gold_get),
            spawnScreenPos, heartText.GetIconWorldPos, duration: 0.5f, spawnRange: 0, spawnDelay: 0, size: 1.6f, delay: 0.5f);
    }

    // A shop that opened over another popup would cut short whatever that one is playing.
    protected override void OnUpdate()
    {
        if (!IsShown)
            return;

        var isFree = PopupManager.Instance.GetOpendPopupCount() == 0;
        coinText.OffersMore = isFree;
        heartText.OffersMore = isFree && heartText.CanRefill;
    }

    static void OnClickCoin() => PopupManager.Instance.Open(E_Popup.PopupShop);

    // With no heart left, the question itself opens the day's present or the shop.
    static void OnClickHeart()
    {
        if (PlayerDataManager.Instance.IsHaveStamina())
            PopupManager.Instance.Open(E_Popup.PopupHeartShop);
    }

    void PlayGainSounds(bool hasJingle)
    {
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_result_popup_clear_2_jewel);
        if (hasJingle)
            Delay(1.15f, () => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_jewel_get_grop));
    }
}
