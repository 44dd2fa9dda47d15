/*
 * Builds the reward popup's nodes and plays its entrance. Build creates a fixed set of cards and
 * fills the fields that SetPopup and SetTitleDesc write to, so neither has labels or cards to work
 * on until it has run. SetPopup then switches the cards on or off and ends with Celebrate, which
 * restarts the animations for the new rewards.
 */
using Sorvane.Lobby.CurrencyBar;

namespace Sorvane.Popups.Rewards;

public sealed partial class PopupRewardGet
{
    const int maxRewardUICount = 5;
    const float CardWidth = 280;

    RewardUI[] rewardUIList = [];
    ParticleEffect[] rewardEffects = [];
    Label title = null!, desc = null!;
    ActionButton confirmBtn = null!;
    Spotlight chest = null!;
    Grid cards = null!;
    Node? content;

    protected override Node Build()
    {
        rewardUIList = [.. Enumerable.Range(0, maxRewardUICount).Select(_ => new RewardUI(CardWidth))];
        rewardEffects = [new(ParticleStyle.Confetti), new(ParticleStyle.Sparkles with { Rate = 8, Duration = 3 }) { Size = 380 }];
        chest = new Spotlight("shop/treasure", 640, Palette.Gold.Lighter(0.3f)) { Height = 400, Children = rewardEffects };
        return content = new Column(Gap.Normal)
        {
            chest,
            new Ribbon("Popup_Reward_Title", DialogLook.Reward),
            (title = new Label(TextStyle.Amount) { Size = (920, 76) }),
            (cards = new Grid(3, rewardUIList[0].Size, Gap.Normal) { CentersLastRow = true, Children = rewardUIList }),
            (desc = new Paragraph(style: TextStyle.Body with { Color = Palette.Cream }) { Width = 900 }),
            new Node { Height = Gap.Tight },
            (confirmBtn = new ActionButton("Popup_Confirm", Palette.Confirm)),
        }.At(0, -CoinMainUI.BarHeight / 3);
    }

    // Two rows of cards with a title and a text are more than the screen holds.
    protected override void Arrange() => content?.Scale = Math.Min(1, (Height - CoinMainUI.BarHeight * 1.5f) / content.Height);

    void Celebrate()
    {
        // Four cards stand two by two. Other counts use three columns, so five make a row of three
        // and a centred row of two.
        cards.Columns = rewards.Count == 4 ? 2 : 3;
        chest.Rays.KillTweens();
        chest.Rays.RotateTo(-90, 5).From(0);
        Array.ForEach(rewardEffects, effect => effect.Play());
        for (var i = 0; i < rewardUIList.Length; i++)
        {
            // A tween left from an earlier showing would compete for the same scale. The first
            // card starts after 0.15 s, the fifth after 0.47 s.
            rewardUIList[i].KillTweens();
            rewardUIList[i].ScaleTo(1, 0.3f, Ease.OutBack).From(0).Delay(0.15f + 0.08f * i);
        }
    }
}
