/*
 * Lays out a league member in two forms: InList builds a row and OnPodium a step. The constructor
 * is private, so a slot comes from one of these factories, with the action that shows a present's
 * rewards already set. SetRank in the other half then fills either form, and must come after the
 * building, since it writes to what is built.
 */
using Sorvane.Data;
using Sorvane.Foundation.Resources;
using Sorvane.Popups.Profile;
using Sorvane.Popups.Rewards;

namespace Sorvane.Popups.League;

public sealed partial class TournamentSlot
{
    const float PrizeSize = 100, StepWidth = 250;

    readonly Button multiRewardBtn = new() { Size = PrizeSize + Gap.Tight, Components = [new ClickSound()] };
    readonly Picture presentIcon = new(ResourceManager.Instance.presentIcon1) { Size = PrizeSize };
    readonly ProductInItem singleReward = new(size: 86);
    /// <summary>
    /// Only a step gets one; it stays null in a row, so SetRank tests for it.
    /// </summary>
    Picture? crown;

    public static TournamentSlot InList(float width, Action<Vec2, IReadOnlyList<RewardData>> showRewards)
    {
        var slot = new TournamentSlot { multiRewardAction = showRewards };
        slot.BuildRow(width, "icons/gold", pointWidth: 166, endRoom: 134);
        slot.Add(slot.BuildPrize().At(Anchor.Right, -70, 4));
        return slot;
    }

    /// <summary>Its position is the middle of the step's upper edge: the portrait stands above, name and gold below.</summary>
    public static TournamentSlot OnPodium(float photoSize, Action<Vec2, IReadOnlyList<RewardData>> showRewards)
    {
        var slot = new TournamentSlot { multiRewardAction = showRewards };
        slot.BuildStep(photoSize);
        return slot;
    }

    void BuildStep(float photoSize)
    {
        var namePlate = BoxStyle.CardOf(Palette.Ivory, Palette.Honey) with { Lip = 0, OutlineWidth = 3 };
        var ownPlate = BoxStyle.CardOf(Color.Hex(0xd8f9b8), Palette.Confirm) with { Lip = 0, OutlineWidth = 6 };

        Add(new Box(namePlate) { Size = (StepWidth, 60), Y = -64 });
        Add(myRankObj = new Box(ownPlate) { Size = (StepWidth + 6, 66), Y = -64 });
        // Raised by half its size, so that the portrait's lower edge rests on the step: 90 for a
        // photo of 180.
        Add(profileUI = ProfileUI.WithNameBelow(photoSize, StepWidth - Gap.Normal, fontSize: 36, gap: 38).At(0, photoSize / 2));
        Add(crown = new Picture("icons/crown") { Size = 104, Y = photoSize + 30 });
        Add(BuildPlace(96).At(-photoSize / 2 - 8, 24));
        Add(BuildPrize().At(photoSize / 2 + 8, 28));
        Add(BuildPoints("icons/gold", 190).At(6, -136));
    }

    /// <summary>
    /// Holds both forms of prize at one spot; SetRank shows the present for two or more rewards,
    /// else the single one.
    /// </summary>
    Button BuildPrize()
    {
        multiRewardBtn.Add(presentIcon);
        multiRewardBtn.Add(singleReward);
        return multiRewardBtn;
    }
}
