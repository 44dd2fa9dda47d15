/*
 * Checks how option rows become typed values with defaults, and that each option shipped with the
 * game is read somewhere. Most tests feed a few CSV rows through Start and read the static
 * OptionDataManager. Its values are global, so InitOption must run after each change of the table.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Platform.Hosting;
using Sorvane.Tests.Data.Tables;
using static Sorvane.Data.Options.OptionDataManager;

namespace Sorvane.Tests.Data.Options;

public class OptionTests
{
    [Theory]
    [InlineData("HEART_MAX,7\nHEART_MAX,9", 7)]
    [InlineData("HEART_MAX, 7 ", 7)]
    [InlineData("HEART_MAX,7.0", 5)]
    [InlineData("HEART_MAX,", 5)]
    [InlineData("HEART_MAX,99999999999", 5)]
    public void An_option_is_its_first_row_or_else_its_default(string rows, int expected)
    {
        using var game = Start(rows);

        Assert.Equal(expected, HEART_MAX);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\uFEFF\uFEFF")]
    public void A_key_is_found_with_or_without_invisible_characters(string ending)
    {
        using var game = Start($"FLASH_SALE_02_LEVEL_LOOP{ending},40");

        Assert.Equal(40, FLASH_SALE_02_LEVEL_LOOP);
    }

    [Fact]
    public void An_empty_text_counts_but_a_switch_needs_true_or_false()
    {
        using var game = Start("EMAIL_CUSTOMER_SERVICE,\nA, FALSE \nB,0");

        // The empty address replaces its default. For switches, case and spaces do not matter, but
        // 0 is neither true nor false, so B keeps the default passed in.
        Assert.Equal(("", false, true), (GetCSEmail, GetBoolOption("A", true), GetBoolOption("B", true)));
    }

    [Theory]
    [InlineData("", new[] { 1, 2, 3, 4 })]
    [InlineData("COIN_TILE_RANDOM_MIN,5", new[] { 5 })]
    public void Hidden_coins_stay_below_their_upper_bound(string rows, int[] expected)
    {
        using var game = Start(rows);

        // By default the draw is from 1 up to but not including 5. A lower bound of 5 leaves no
        // range and gives 5 itself. With 200 draws, missing one of four values is practically
        // impossible.
        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => HiddenCoinCnt()).Distinct().Order());
    }

    [Theory]
    [InlineData("", false, new[] { 4, 3, 3, 2 })]
    [InlineData("", true, new[] { 4, 3, 3, 3 })]
    [InlineData("INTERSTITIAL_SHOW_LEVEL_2_CASH_ONOFF,1\nINTERSTITIAL_SHOW_LEVEL_3_CASH_ONOFF,0", true, new[] { 4, 4, 4, 2 })]
    public void Interstitials_come_sooner_in_later_stages(string rows, bool isPayUser, int[] expected)
    {
        using var game = Start(rows);

        // The stages lie on both sides of the steps at 50 and 100. The CASH switches act on paying
        // players: turning LEVEL_2 on keeps 50 and 99 at 4, and turning LEVEL_3 off brings 100
        // down to 2.
        Assert.Equal(expected, new[] { 49, 50, 99, 100 }.Select(stage => GetInterStitialShowStartCount(stage, isPayUser)));
    }

    [Fact]
    public void Every_shipped_option_has_a_reader()
    {
        using var host = new HeadlessHost().Start();
        var rows = SpecDataManager.specData.specOption;
        Assert.NotEmpty(rows);

        Assert.All(rows, row =>
        {
            // Each shipped option in turn is the only row, with a value no default would have, so
            // finding 123456 proves that something reads it. The hidden coins are a random draw
            // and may not hit that number, so any count above the usual 4 will do.
            SpecDataManager.specData.specOption = [new() { option_id = row.option_id, value = "123456" }];
            InitOption();
            Assert.True(ReadAll().Contains(123456) || HiddenCoinCnt() > 5, $"Nothing reads {row.option_id}.");
        });

        // Properties are found by reflection, but methods with arguments must be listed by hand.
        // An option read only by a new method of that kind fails the test until it is added here.
        static IEnumerable<object?> ReadAll() =>
        [
            .. typeof(OptionDataManager).GetProperties().Select(getter => getter.GetValue(null)),
            .. Enum.GetValues<GameItemType>().SelectMany(item => new[] { GetItemCost(item), GetItemReleaseLevel(item) }),
            GetResultBonusMultiply(0),
        ];
    }

    /// <summary>
    /// The table has to be in place before InitOption reads it. The caller disposes the returned
    /// host.
    /// </summary>
    static TableHost Start(string rows)
    {
        var game = new TableHost(new SpecData { specOption = CSVSerializer.Deserialize<SpecOption>($"option_id,value\n{rows}") });
        InitOption();
        return game;
    }
}
