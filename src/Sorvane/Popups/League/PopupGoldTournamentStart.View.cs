/*
 * Builds the welcome to a new league. The gift card takes its length from
 * TOURNAMENT_HEART_GIFT_SEC, the value that OnHeart grants, so the two must keep using the same
 * one; OnCreate hooks up startBtn and needs Build to have run.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Popups.Rewards;

namespace Sorvane.Popups.League;

public sealed partial class PopupGoldTournamentStart
{
    ActionButton startBtn = null!;

    protected override Node Build()
    {
        var gift = new ProductInItem(size: 130, glows: true);
        gift.SetItem(RewardType.HeartUnlimit, OptionDataManager.TOURNAMENT_HEART_GIFT_SEC);
        return new Dialog("Tournament_Title", DialogLook.League)
        {
            new Picture("league/cup") { new ParticleEffect(ParticleStyle.Confetti) { PlaysOnEnable = true } },
            new Paragraph("Tournament_Start_Desc"),
            new GuideCard(DialogLook.League, gift, "Tournament_Start_Gift"),
            (startBtn = new ActionButton("Tournament_Start_Button", Palette.Confirm)),
        }.At(0, -50);
    }
}
