/*
 * Builds the node tree of the popup shown when a pass run is over: a chest and a mascot above a
 * heading, a description and two buttons. Build fills the fields, and the logic half of the class
 * then switches them.
 */
namespace Sorvane.Popups.Passes;

public sealed partial class PopupBriselPassEnd
{
    /// <summary>
    /// Null until Build has run.
    /// </summary>
    Button remainRewardBtn = null!, confirmBtn = null!;
    Label descText = null!;
    Spotlight chest = null!;

    protected override Node Build() => Theme.Landscape(
        600,
        chest = new Spotlight("icons/chest", 280).At(Anchor.Bottom, 190, 170),
        new Picture(Theme.Mascot) { Size = 400 }.At(Anchor.Bottom, -170, 220))
        .Framed(Theme.Title, Theme.Look,
        [
            new Paragraph("Tile_Pass_End_Title", TextStyle.Heading),
            descText = new Paragraph(),
            remainRewardBtn = new ActionButton("Tile_Pass_Claim_All", Palette.Gold, "icons/present") { Width = 600 },
            confirmBtn = new ActionButton("Popup_Confirm", Palette.Confirm),
        ]);
}
