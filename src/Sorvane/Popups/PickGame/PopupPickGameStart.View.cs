/*
 * Builds the announcement of the pick game, a dusk scene of pumpkins, candies and fireflies, and
 * frames it with a heading, a description and the start button.
 */
namespace Sorvane.Popups.PickGame;

public sealed partial class PopupPickGameStart
{
    static readonly ParticleStyle fireflies = ParticleStyle.Sparkles with { Rate = 6, Duration = 5, Speed = (20, 70) };

    /// <summary>
    /// OnCreate subscribes to its Clicked right after the base call, so Build must have assigned it
    /// by then.
    /// </summary>
    Button startBtn = null!;

    protected override Node Build() => new Scenery("pick/dusk_patch", 680)
    {
        new Spotlight("pick/pumpkin_2", 340).At(Anchor.Bottom, 0, 210),
        new Picture("pick/pumpkin_4") { Size = 240, Rotation = 6 }.At(Anchor.Bottom, -240, 130),
        new Picture("pick/pumpkin_3") { Size = 220, Rotation = -5 }.At(Anchor.Bottom, 244, 120),
        new Picture("icons/candy") { Size = 120, Rotation = -50 }.At(Anchor.Bottom, -200, 400),
        new Picture("icons/candy") { Size = 100, Rotation = 10 }.At(Anchor.Bottom, 190, 370),
        new ParticleEffect(fireflies) { Anchor = Anchor.Fill, PlaysOnEnable = true },
    }.Framed("Event_Halloween_Title", DialogLook.Pumpkin,
    [
        new Paragraph("Event_Halloween_Start_Title", TextStyle.Heading),
        new Paragraph("Event_Halloween_Start_Desc"),
        startBtn = new ActionButton("Event_Start_Button", Palette.Confirm),
    ]);
}
