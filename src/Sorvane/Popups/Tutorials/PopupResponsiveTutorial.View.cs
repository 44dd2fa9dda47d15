/*
 * Builds the layers of the guided steps: dark sheet, target holes, message panel and full-screen
 * touch area. FollowTargets later moves checker and checker2 over the step's targets, and the
 * sheet cuts its holes from them.
 */
namespace Sorvane.Popups.Tutorials;

public sealed partial class PopupResponsiveTutorial
{
    const float topAnchoPos = -272, bottomAnchoPos = 600;

    readonly Button checker = new() { PressedScale = 1.06f }, anyWhereTouch = new() { Anchor = Anchor.Fill, PressedScale = 1 };
    readonly Node checker2 = [], arrowImage = [], tutorialMessagePanel = [];
    readonly PointingHand hand = new();
    readonly Label tutorialMessage = new(TextStyle.Body with { Size = 46 }) { Margin = new Insets(280, 24, 36, 32) };
    HoledSheet blocker = null!;

    protected override Node Build()
    {
        // As a child of checker, the hand follows the target and vanishes with it.
        arrowImage.Add(hand.At(16, -16));
        checker.Add(arrowImage);
        var prompt = new LocalizingText("Tutorial_Tap_To_Continue", TextStyle.Amount with { Size = 46 }) { Size = (900, 70) };
        anyWhereTouch.Add(prompt.At(Anchor.Bottom, 0, 480));
        tutorialMessagePanel.Add(new Box(BoxStyle.Card with { Radius = 56, OutlineWidth = 8, Lip = 12, Shadow = 14 })
        {
            tutorialMessage,
            new Picture("mascot/brisel_wave") { Size = 280 }.At(Anchor.Left, 140, 40),
        }.Sized(980, 240));

        // Checker comes first and so gets the gold rim.
        blocker = new HoledSheet(checker, checker2);
        // The holes are siblings of the sheet because it reads their positions as its own
        // coordinates. While active, anyWhereTouch lies on top and takes the taps before checker.
        return new Node { Anchor = Anchor.Fill, Children = [blocker, checker2, checker, tutorialMessagePanel, anyWhereTouch] };
    }
}
