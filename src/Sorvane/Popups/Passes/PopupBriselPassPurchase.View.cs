/*
 * Lays out the purchase popup of a pass: a ticket and a mascot, the summed paid rewards, an
 * optional block of perks and the price button. HasPerks picks between two layouts, because the
 * perk cards need room that the art and the reward grid must give up. BuildPaidRewards reads the
 * spec tables while Build runs, so the totals are fixed once the tree is built.
 */
using Sorvane.Data;
using Sorvane.Data.Passes;
using Sorvane.Data.Tables;
using Sorvane.Popups.Rewards;
using Sorvane.Popups.Shop.Products;
using static Sorvane.Data.Options.OptionDataManager;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Passes;

public sealed partial class PopupBriselPassPurchase
{
    /// <summary>
    /// Set by Build; its product is given on opening.
    /// </summary>
    PricePanel buyBtn = null!;

    // Only the season pass brings more than its rewards.
    bool HasPerks => pass == SpecBriselPass.Pass.Brisel;

    protected override Node Build() => Theme.Landscape(
        HasPerks ? 420 : 560,
        new Spotlight(Theme.Ticket, 320, Color.White).At(Anchor.Bottom, 170, HasPerks ? 170 : 250),
        new Picture(Theme.Mascot) { Size = HasPerks ? 330 : 400 }.At(Anchor.Bottom, -220, HasPerks ? 170 : 220))
        .Framed("Tile_Pass_Vip_Title", Theme.Look,
        [
            new Paragraph("Tile_Pass_Vip_Rewards"),
            BuildPaidRewards(columns: HasPerks ? 5 : 3, rows: HasPerks ? 1 : 2),
            .. HasPerks ? [BuildPerks()] : Array.Empty<Node>(),
            buyBtn = new PricePanel(),
        ]);

    static Column BuildPerks() => new(Gap.Tight)
    {
        Perk("icons/heart", $"{PASS_HEART_MAX}", GetLangValueParam("Tile_Pass_Vip_Desc_1", PASS_HEART_MAX, HEART_MAX)),
        Perk("icons/clock", "", GetLangValue("Tile_Pass_Vip_Desc_2")),
        Perk("icons/harvest", $"x{PASS_HOME_TIME_REWARD_COIN * HarvestCoin}",
            GetLangValueParam("Tile_Pass_Vip_Desc_3", PASS_HOME_TIME_REWARD_COIN)),
    };

    static Box Perk(Sprite icon, string amount, string text) => new Box(BoxStyle.Card)
    {
        new Picture(icon) { Size = 100 }.At(Anchor.Left, 74, 4),
        new Label(TextStyle.SmallAmount, amount).At(Anchor.Left, 122, -26),
        new Label(TextStyle.Body with { Size = 36 }, text) { Margin = new Insets(190, 8, Gap.Normal, 16), Align = TextAlign.Left },
    }.Sized(Dialog.ContentWidth, 132);

    /// <summary>What the whole paid track adds up to, with the keepsakes first.</summary>
    Box BuildPaidRewards(int columns, int rows)
    {
        // A pass with no groups, or a step with no paid rewards, adds nothing and does not fail.
        var steps = SpecDataManager.Instance.GetPassGroups(pass) ?? [];
        var totals = UserBriselPass.SumByType([.. steps.SelectMany(step => step.paySpecPass?.GetRewardDatas() ?? [])]);
        // Makes 5 x 1 = 5 slots beside the perks or 3 x 2 = 6 without them. At least one is
        // needed, as the grid takes its cell size from the first.
        ProductInItem[] items = [.. Enumerable.Range(0, columns * rows).Select(_ => new ProductInItem(rows > 1 ? 140 : 116))];
        // True sorts above false in a descending sort, and the sort is stable, so the other
        // rewards keep the order of the totals.
        ProductInItem.SetItems(items, [.. totals.OrderByDescending(reward => reward.type is RewardType.Photo or RewardType.Frame)]);

        Vec2 spacing = (rows > 1 ? 70 : Gap.Normal, Gap.Normal);
        var grid = new Grid(columns, items[0].Size, spacing) { CentersLastRow = true, Children = items };
        // The box below takes its height from the grid, so the grid has to be laid out first.
        grid.ArrangeNow();
        return new Box(BoxStyle.WellOf(Theme.Look.Frame.Lighter(0.55f))) { grid }.Sized(Dialog.ContentWidth, grid.Height + Gap.Wide);
    }
}
