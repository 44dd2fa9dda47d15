/*
 * Builds the first photo choice: a large preview over a grid of eight slots and a confirm button.
 * The slots are blank here; OnCreate gives them their photos and their click handler.
 */
namespace Sorvane.Popups.Profile;

public sealed partial class PopupSelectProfilePhoto
{
    const int PhotoCount = 8;
    const float PhotoSize = 164;

    UIProfileSlot[] slots = [];
    PortraitSpotlight preview = null!;
    ActionButton confirmBtn = null!;

    protected override Node Build()
    {
        slots = [.. Enumerable.Range(0, PhotoCount).Select(_ => new UIProfileSlot(PhotoSize))];
        preview = new PortraitSpotlight();
        return preview.Framed("Profile_Edit_Title",
        [
            new Paragraph("Lobby_Profile_Photo_Desc"),
            new Box(BoxStyle.Well) { new Grid(4, PhotoSize, Gap.Normal) { Children = slots } }.Sized(Dialog.ContentWidth, 412),
            confirmBtn = new ActionButton("Popup_Confirm", Palette.Confirm),
        ]);
    }
}
