/*
 * Builds the look of the heart present and keeps in fields the three parts that the other half of
 * the class uses. Build must have run before OnCreate hooks up confirmBtn and before OnPopupOpen
 * writes the count and plays the sparkles, as the fields are null until then.
 */
namespace Sorvane.Popups.Hearts;

public sealed partial class PopupHeartPresent
{
    Label heartCountTxt = null!;
    ActionButton confirmBtn = null!;
    ParticleEffect sparkles = null!;

    protected override Node Build() => new Scenery("scenery/rose_bower")
    {
        new Picture("icons/heart")
        {
            (heartCountTxt = new Label(TextStyle.On(Palette.Coral, 110)) { Size = (200, 140), Y = 14 }),
            (sparkles = new ParticleEffect(ParticleStyle.Sparkles with { Rate = 6, Duration = 3 }) { Size = 300 }),
        }.Sized(300, 300).At(170, -10),
        Scenery.Figure("mascot/brisel_cheer", x: -150),
    }.Framed("Popup_Heart_Present_Title", DialogLook.Hearts,
    [
        new Paragraph("Popup_Heart_Present_Desc"),
        confirmBtn = new ActionButton("Popup_Heart_Present_Take", Palette.Confirm),
    ]);
}
