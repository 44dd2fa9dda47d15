/*
 * Shows an unlocked skin's picture and name and runs a callback once when the player confirms.
 * Call SetUnlockTile after the popup has been built and opened, because opening clears okEvent.
 * Parking and confirming clear it too, so a callback from one showing cannot run in the next.
 */
using Sorvane.Foundation.Resources;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Skins;

/// <summary>Tells the player that another tile skin can be had.</summary>
public sealed class PopupUnlockTileSkin : Popup
{
    Spotlight tileThumnail = null!;
    Label tileSkinName = null!;
    ActionButton okButton = null!;
    Action? okEvent;

    public void SetUnlockTile(int unlockTileId, Action? okEvent)
    {
        this.okEvent = okEvent;
        tileThumnail.Picture.Sprite = ResourceManager.Instance.GetTileThumanil(unlockTileId);
        SetLangValue(tileSkinName, $"Tile_Name_{unlockTileId}");
    }

    protected internal override void OnPopupOpen()
    {
        okEvent = null;
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_popup_reward);
    }

    /// <summary>
    /// Also lets go of whatever the callback holds while the popup is parked.
    /// </summary>
    protected override void OnParked() => okEvent = null;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Relies on Build having run, since okButton is null until then.
        okButton.Clicked += OnClickOk;
    }

    protected override Node Build() => new Dialog("Popup_Unlock_Tile_Title", DialogLook.Special)
    {
        new Node { Height = Gap.Tight },
        (tileThumnail = new Spotlight(sprite: null, size: 420)
        {
            new Picture("icons/unlock") { Anchor = Anchor.BottomRight, Position = (-16, 36), Size = 160, Rotation = -12 },
            new ParticleEffect(ParticleStyle.Confetti) { PlaysOnEnable = true },
        }),
        (tileSkinName = new Label(TextStyle.On(Palette.Plum, 70)) { Size = (Dialog.ContentWidth, 100) }),
        new Paragraph("Popup_Unlock_Tile_Desc"),
        (okButton = new ActionButton("Popup_Confirm", Palette.Confirm)),
    };

    void OnClickOk()
    {
        var confirmed = okEvent;
        // Cleared before the call, so a new okEvent set by the callback itself is not wiped here.
        okEvent = null;
        confirmed?.Invoke();
        OnPopupClose();
    }
}
