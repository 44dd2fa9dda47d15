using Sorvane.Data;
using Sorvane.Data.Collection;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Resources;
using Sorvane.Popups.Result;
using Sorvane.Popups.Skins;
using static Sorvane.Data.Texts.LocalizingStringManager;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Lobby.Skins;

/// <summary>The row of one tile skin, which is locked, on sale, owned or in use.</summary>
public sealed partial class UITileSkinSlot : Node
{
    const float SelectedScale = 1.05f;

    /// <summary>The first skin that can be bought, where a hand shows what to do.</summary>
    const int GuidedSkin = 2;

    public UITileSkinSlot()
    {
        Build();
        Add(new DataListener(Refresh, EventType.ChangeTileSkin));
        Add(new DataListener(UnlockTileSkin, EventType.UnlockTileSkin));
        selectBtn.Clicked += OnClickSelect;
        buyBtn.Clicked += OnClickBuy;
        sampleViewBtn.Clicked += OnClickSampleView;
    }

    public SpecTileSkin? specTileSkin { get; private set; }

    static UserSkinData Skins => PlayerDataManager.GetSkin();

    int Id => specTileSkin?.id ?? 0;
    int Price => specTileSkin?.coinPrice ?? 0;

    public void SetTileSkin(int specTileSkinId)
    {
        specTileSkin = SpecDataManager.Instance.GetSpecTileSkin(specTileSkinId);
        Active = specTileSkin != null;
        if (!Active)
            return;

        skinThumnail.Sprite = ResourceManager.Instance.GetTileThumanil(Id);
        SetLangValue(tileSkinName, $"Tile_Name_{Id}");
        SetLangValue(tileSkinDesc, $"Tile_Desc_{Id}");
        SetTextString(buyBtn.Label, Price > 0 ? $"{Price}" : GetLangValue("Popup_Shop_Coin_Free"));
        buyBtn.Icon.Active = Price > 0;
        Refresh();
    }

    /// <summary>Announces the skin if that is due, and answers whether it was.</summary>
    public bool CheckUnlock()
    {
        if (!TryAnnounce())
            return false;
        SetUnlockState(false);

        // Not a routine, which leaving the page would end with the row still locked.
        lockObj.After(0.35f, ShowUnlock);
        return true;
    }

    void UnlockTileSkin()
    {
        if (TryAnnounce())
            ShowUnlock();
    }

    bool TryAnnounce()
    {
        var isDue = Skins.IsUnlockTileArt(Id) && !Skins.unlockTileArtList.Contains(Id);
        if (isDue)
            Skins.unlockTileArtList.Add(Id);
        return isDue;
    }

    void Refresh()
    {
        this.KillTweens();
        Scale = 1;
        if (!Skins.IsHaveTileSkin(Id))
        {
            SetUnlockState(Skins.unlockTileArtList.Contains(Id) && Skins.IsUnlockTileArt(Id));
            return;
        }

        var isSelected = Skins.selectedTileArt == Id;
        Scale = isSelected ? SelectedScale : 1;
        (bgSelectObj.Active, selectBtn.Active) = (isSelected, !isSelected);
        lockObj.Active = lockPlate.Active = buyBtn.Active = false;
    }

    void SetUnlockState(bool isUnlock)
    {
        bgSelectObj.Active = selectBtn.Active = false;
        buyBtn.Active = isUnlock;

        // A purchase refreshes every row in the moment that it sends the next skin's padlock flying.
        lockObj.Active = !isUnlock || unlockObj.IsTweening();

        // Only a stage can be named as the way in; a skin that another one opens shows just its padlock.
        var byLevel = specTileSkin is { unlockType: SpecTileSkin.TileUnlockType.Level };
        lockPlate.Active = !isUnlock && byLevel;
        if (byLevel)
            SetLangValueParam(lockDesc, "Lobby_Tile_2_Unlock_Desc", specTileSkin!.unlockValue);
    }

    void ShowUnlock()
    {
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_pass_unlock);
        eff.Play();
        unlockMask.FadeTo(0, 0.5f);
        unlockObj.RotateTo(1440, 1.5f);
        unlockObj.JumpTo((200, -300), height: 250, jumps: 1, seconds: 1).Then(() =>
        {
            lockObj.Active = false;
            Guide(buyArrow);
        });
        (lockPlate.Active, buyBtn.Active) = (false, !Skins.IsHaveTileSkin(Id));
        buyBtn.ScaleTo(1, 0.35f, Ease.OutExpo).From(0);
    }

    void OnClickSelect()
    {
        Skins.SetSelectTileArt(Id);
        this.ScaleTo(SelectedScale, 0.3f, Ease.OutExpo).From(1);
        bgSelectObj.ScaleTo(1, 0.3f, Ease.OutExpo).From(0);
        selectArrow.Active = false;
        SkinSound.Play(Id);
    }

    void OnClickBuy()
    {
        if (!PlayerDataManager.Instance.IsHaveCurrency(CurrencyType.Coin, Price))
        {
            PopupManager.Instance.Open(E_Popup.PopupShop);
            return;
        }

        eff.Play();
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_box_reward_2);
        Skins.BuyTileArt(Id);
        Guide(selectArrow);
    }

    void OnClickSampleView() => PopupManager.Open<PopupTileSkinSampleView>(E_Popup.PopupTileSkinSampleView)?.SetImage(Id);

    void Guide(Node arrow)
    {
        arrow.Active = Id == GuidedSkin;
        if (arrow.Active)
            arrow.ScaleTo(0.85f, 0.35f).From(1).Loop(8, yoyo: true);
    }
}
