namespace Sorvane.Popups.Hearts;

public sealed partial class PopupHeartPresent
{
    Label heartCountTxt = null!;
    ActionButton confirmBtn = null!;
    ParticleEffect sparkles = null!;

    protected override Node Build() => new Dialog("Popup_Heart_Present_Title", DialogLook.Hearts)
    {
        new Node
        {
            new Spotlight("icons/heart", 330, Palette.Coral)
            {
                (heartCountTxt = new Label(TextStyle.On(Palette.Coral, 120)) { Size = (220, 150), Y = 14 }),
                (sparkles = new ParticleEffect(ParticleStyle.Sparkles with { Rate = 6, Duration = 3 }) { Size = 330 }),
            }.At(150, 10),
            new Picture("mascot/brisel_cheer") { Size = 370, X = -170 },
        }.Sized(Dialog.ContentWidth, 390),
        new Paragraph("Popup_Heart_Present_Desc"),
        (confirmBtn = new ActionButton("Popup_Heart_Present_Take", Palette.Confirm)),
    };
}
