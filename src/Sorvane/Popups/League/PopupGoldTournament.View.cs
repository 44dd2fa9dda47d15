/*
 * Builds the league popup: a podium of three slots, a box for the list or the waiting sign, a
 * timer and a help button. SetLoading switches between the two contents of the box, so both are
 * built here and share its room. Each slot gets ShowMultiReward, to show the rewards where a
 * present was pressed.
 */
using Sorvane.Foundation.Widgets;

namespace Sorvane.Popups.League;

public sealed partial class PopupGoldTournament
{
    const float ContentWidth = 880, CornerInset = 40;

    TournamentSlot[] topRankSlots = [];
    ListView mLoopListView = null!;
    Node rankSlotObj = null!, loadingObj = null!, emptyListObj = null!;
    TimerText timer = null!;
    ParticleEffect eff = null!;

    protected override Node Build()
    {
        // The order is that of the ranks, as SetLeague pairs slots and members by index: first the
        // middle and highest step, then the left, then the lower right one.
        topRankSlots = [Step(180, x: 0, y: 290), Step(156, x: -286, y: 240), Step(156, x: 286, y: 206)];
        eff = new ParticleEffect(ParticleStyle.Confetti with { Burst = 40 });
        var help = new RoundButton("ui/help", Palette.Sky);
        help.Clicked += OpenTournamentTutorial;

        var dialog = new Dialog("Tournament_Title", DialogLook.League, contentWidth: ContentWidth)
        {
            new Picture("league/podium") { Children = [.. topRankSlots, eff] },
            new Box(BoxStyle.Well) { (rankSlotObj = BuildList()), (loadingObj = new WaitingSign("mascot/brisel_think", 340)) }.Sized(ContentWidth, 790),
        };
        timer = TimerText.Pill(380, 72, BoxStyle.SolidPill).At(Anchor.Bottom, 0, 30);
        // Moves the close button in by 40, to mirror the help button at the same height on the
        // left.
        dialog.CloseButton.X = -CornerInset;
        return dialog.With(help.At(Anchor.TopLeft, CornerInset, dialog.CloseButton.Y)).With(timer).At(0, -100);
    }

    TournamentSlot Step(float photoSize, float x, float y) => TournamentSlot.OnPodium(photoSize, ShowMultiReward).At(Anchor.Bottom, x, y);

    Node BuildList()
    {
        mLoopListView = new ListView { Margin = new Insets(Top: 6), Padding = Gap.Tight, Spacing = Gap.Tight, ClipRadius = 36 };
        mLoopListView.AddTemplate("TournamentSlot", () => TournamentSlot.InList(ContentWidth - Gap.Normal, ShowMultiReward));
        emptyListObj = new Column(Gap.Normal) { new Picture("mascot/brisel_wave") { Size = 380 }, new Paragraph("Tournament_Few_Members") };
        return new Node { Anchor = Anchor.Fill, Children = [mLoopListView, emptyListObj] };
    }
}
