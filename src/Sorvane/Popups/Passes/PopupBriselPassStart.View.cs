/*
 * Builds the popup that announces a pass run: pictures of the mascot, a key and presents above a
 * heading, a description, a countdown and the start button.
 */
using Sorvane.Foundation.Widgets;

namespace Sorvane.Popups.Passes;

public sealed partial class PopupBriselPassStart
{
    /// <summary>
    /// Both are created in Build; the button gets its handler in OnCreate and the timer its end
    /// time in OnPopupShow.
    /// </summary>
    Button startBtn = null!;
    TimerText timer = null!;

    protected override Node Build() => Theme.Landscape(
        680,
        new Picture(Theme.Mascot) { Size = 440 }.At(Anchor.Bottom, 0, 240),
        new Picture(Theme.Key) { Size = 170, Rotation = 50 }.At(Anchor.Bottom, -236, 100),
        new Picture("icons/present_2") { Size = 140, Rotation = -6 }.At(Anchor.Bottom, 240, 140),
        new Picture("icons/present_1") { Size = 130 }.At(Anchor.Bottom, 180, 76))
        .Framed(Theme.Title, Theme.Look,
        [
            new Paragraph(Theme.Text("Start_Title"), TextStyle.Heading),
            new Paragraph(Theme.Text("Start_Desc")),
            timer = TimerText.Pill(340, 68, BoxStyle.SolidPill),
            startBtn = new ActionButton("Event_Start_Button", Palette.Confirm),
        ]);
}
