/*
 * Shows a skin's sample board under the skin's name, both looked up by its id. Build creates the
 * picture and borrows the dialog's own title label, so SetImage can only be called once Build has
 * run.
 */
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Skins;

/// <summary>Shows how a board looks in a tile skin.</summary>
public sealed class PopupTileSkinSampleView : Popup
{
    Picture image = null!;
    Label title = null!;

    public void SetImage(int specTileSkinId)
    {
        SkinSound.Play(specTileSkinId);
        image.Sprite = Sprite.Find($"skins/{specTileSkinId}/sample");
        SetLangValue(title, $"Tile_Name_{specTileSkinId}");
    }

    protected override Node Build()
    {
        var dialog = new Dialog(title: null, DialogLook.Special) { (image = new Picture { Size = (Dialog.ContentWidth, 926) }) };
        title = dialog.Title;
        return dialog;
    }
}
