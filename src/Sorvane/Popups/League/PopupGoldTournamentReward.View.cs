/*
 * Builds the reward popup, where loading and root take turns: the sign until the members arrive,
 * then the grade, the rows and the claim button. The button sits in a node of fixed size, so the
 * column keeps its room while a claim hides the button.
 */
namespace Sorvane.Popups.League;

public sealed partial class PopupGoldTournamentReward
{
    const float ContentWidth = 840;

    TournamentSlot[] slots = [];
    Label grade = null!;
    ActionButton rewardBtn = null!;
    Node root = null!, loading = null!;
    ParticleEffect eff = null!;

    protected override Node Build()
    {
        // Three rows, enough for the player and a neighbour on each side.
        slots = [.. Enumerable.Range(0, 3).Select(_ => TournamentSlot.InList(ContentWidth, ShowMultiReward))];
        return new Dialog("Tournament_End_Title", DialogLook.League, contentWidth: ContentWidth)
        {
            new Picture("league/cup") { (eff = new ParticleEffect(ParticleStyle.Confetti)) },
            (loading = new WaitingSign { Height = 480 }),
            (root = new Column(Gap.Normal)
            {
                (grade = new Label(TextStyle.Banner with { Size = 76 }) { Size = (ContentWidth, 108), Wraps = false }),
                new Column(Gap.Tight) { Children = slots },
                new Node { (rewardBtn = new ActionButton("Tournament_End_Claim", Palette.Confirm, "icons/present_1")) }.Sized(520, 160),
            }),
        }.At(0, -80);
    }
}
