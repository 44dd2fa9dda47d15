/*
 * Builds the popup's window: a cloud picture, the player name, then the empty-state paragraph and
 * the list of rows, above the load and save buttons. Build fills the fields that OnCreate wires
 * and SetSaveText updates, so they are null until it has run.
 */
namespace Sorvane.Popups.Options;

public sealed partial class PopupGameData
{
    GameDataText[] dataTexts = [];
    ActionButton buttonLoad = null!, buttonSave = null!;
    Label textGameData = null!, googleId = null!;
    Node dataListObj = null!;

    protected override Node Build()
    {
        // The order is a contract with SetSaveText, which puts line i of the cloud description
        // into row i, so moving a row here shows values under the wrong name.
        dataTexts =
        [
            new("icons/calendar", "Popup_Data_Date"),
            new("icons/coin", "Reward_Coin"),
            new("icons/gold", "Currency_Gold"),
            new("icons/level", "Popup_Data_Level"),
            new("icons/hammer", "Popup_Data_Collect"),
            new("icons/no_ads", "Reward_NoAds"),
        ];
        return new Scenery("scenery/sky", 360) { Scenery.Figure("icons/cloud", 300) }.Framed("Popup_Data_Title", DialogLook.Information,
        [
            googleId = new Label(TextStyle.Heading) { Size = (700, 70), ReadsTags = false },
            textGameData = new Paragraph("Popup_Data_Empty_Desc"),
            dataListObj = new Box(BoxStyle.Well) { new Column(4) { Children = dataTexts }.At(0, -3) }.Sized(Dialog.ContentWidth, 530),
            new Row(Gap.Normal)
            {
                (buttonLoad = new ActionButton("Popup_Data_Load", Palette.Sky, "icons/cloud_load") { Size = (378, 140) }),
                (buttonSave = new ActionButton("Popup_Data_Save", Palette.Confirm, "icons/cloud_save") { Size = (378, 140) }),
            },
        ]);
    }
}
