/*
 * Draws one reward as a card whose parts all scale from a single width. The constructor lays out
 * the picture and the two labels once, and SetData refills them, so one card can serve many
 * rewards. RewardCountText is static and keeps no state, so other widgets can write an amount into
 * a label of their own.
 */
using Sorvane.Data;
using Sorvane.Foundation.Resources;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Rewards;

/// <summary>A reward on a card: icon, amount and name.</summary>
public sealed class RewardUI : Box
{
    readonly Picture icon;
    readonly Label textName, textAmount;

    /// <param name="width">Its height follows.</param>
    public RewardUI(float width = 280)
        : base(BoxStyle.CardOf(Palette.Ivory, Palette.Gold))
    {
        // Measures are given for a card 280 wide. A width of 140 makes unit 0.5 and the card 140
        // by 182; the name would shrink to 17 but is held at 30 to stay readable.
        var unit = width / 280;
        Size = new Vec2(280, 364) * unit;
        Add(new Picture("effects/rays") { Size = 260 * unit, Y = 54 * unit, Color = Palette.Gold.WithAlpha(0.7f) });
        Add(icon = new Picture { Size = 184 * unit, Y = 70 * unit });
        Add(textAmount = Line(TextStyle.Amount with { Size = 62 * unit }, y: -30));
        Add(textName = Line(TextStyle.Body with { Size = Math.Max(30, 34 * unit) }, y: -118));

        Label Line(TextStyle style, float y) => new(style) { Size = new Vec2(250, 78) * unit, Y = y * unit };
    }

    /// <summary>The one rule by which every widget writes the amount of a reward.</summary>
    public static void RewardCountText(Label text, RewardType type, int count) => SetTextString(text, type switch
    {
        RewardType.NoAds => GetLangValue("Reward_NoAds"),
        RewardType.HeartUnlimit => ConstValues.GetTimeString(count),
        RewardType.ItemUndo or RewardType.ItemHint or RewardType.ItemShuffle or RewardType.Heart or RewardType.ItemStockover => $"x{count}",
        _ => $"{count}",
    });

    /// <param name="activeBackground">Has no effect; the card always shows.</param>
    public void SetData(RewardData? reward, bool activeBackground = true)
    {
        // Null leaves the card as it was; hiding it is up to the caller.
        if (reward == null)
            return;

        icon.Sprite = ResourceManager.Instance.GetRewardSprite(reward);
        SetTextString(textName, reward.GetRewardName());
        // Differs from RewardCountText: three hearts read "3" here and "x3" there, and advert
        // removal shows no amount, only its name.
        SetTextString(textAmount, reward.type switch
        {
            RewardType.NoAds or RewardType.Photo or RewardType.Frame => "",
            RewardType.HeartUnlimit => ConstValues.GetTimeString(reward.amount),
            _ => $"{reward.amount}",
        });
    }

    public Picture GetRewardIcon() => icon;
}
