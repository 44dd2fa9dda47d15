using System.Globalization;
using System.Runtime.CompilerServices;
using Sorvane.Data.Tables;

namespace Sorvane.Data.Options;

/// <summary>The game's tunable values. Each comes from the "option" table, or from its default when the table has nothing usable.</summary>
public static partial class OptionDataManager
{
    const int Unaffordable = 9999999;

    static Dictionary<string, string> options => App.StaticObject(() => new Dictionary<string, string>());

    public static void InitOption()
    {
        options.Clear();
        foreach (var row in SpecDataManager.specData.specOption)
        {
            // A key pasted into a spreadsheet can bring zero-width spaces with it, which nobody can see.
            options.TryAdd(row.option_id.TrimEnd('\uFEFF'), row.value);
        }
    }

    public static int GetIntOption(string id, int defaultValue) =>
        int.TryParse(options.GetValueOrDefault(id), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static string GetStringOption(string id, string defaultValue) => options.GetValueOrDefault(id, defaultValue);

    public static bool GetBoolOption(string id, bool defaultValue) =>
        bool.TryParse(options.GetValueOrDefault(id), out var value) ? value : defaultValue;

    public static string GetCSEmail => GetStringOption("EMAIL_CUSTOMER_SERVICE", GameAddresses.SupportEmail);

    public static int GetItemCost(GameItemType itemType) => itemType switch
    {
        GameItemType.UNDO => GetIntOption("COST_ITEM_UNDO", 100),
        GameItemType.HINT => GetIntOption("COST_ITEM_HINT", 120),
        GameItemType.SHUFFLE => GetIntOption("COST_ITEM_SHUFFLE", 100),
        GameItemType.STOCKOVER => GetIntOption("COST_ITEM_STOCKOVER", 100),
        _ => Unaffordable,
    };

    public static int GetItemReleaseLevel(GameItemType itemType) => itemType switch
    {
        GameItemType.UNDO => GetIntOption("TUTORIAL_ITEM_UNDO_LEVEL", 3),
        GameItemType.SHUFFLE => GetIntOption("TUTORIAL_ITEM_SHUFFLE_LEVEL", 6),
        GameItemType.STOCKOVER => GetIntOption("TUTORIAL_ITEM_STOCKOVER_LEVEL", 9),
        _ => 0,
    };

    /// <summary>The multiplier of the result's advert bonus, which grows for a player who keeps declining it.</summary>
    public static int GetResultBonusMultiply(int ignoreCnt) =>
        ignoreCnt < AD_REWARD_CLEAR_BONUS_COUNT_2 ? GetIntOption("AD_REWARD_CLEAR_BONUS_MULTIPLY", 3) : AD_REWARD_CLEAR_BONUS_MULTIPLY_2;

    /// <summary>Draws the coins under a hidden tile. The upper bound itself is never drawn.</summary>
    public static int HiddenCoinCnt() => App.Random.Range(GetIntOption("COIN_TILE_RANDOM_MIN", 1), GetIntOption("COIN_TILE_RANDOM_MAX", 5));

    public static int GetInterStitialShowStartCount() =>
        GetInterStitialShowStartCount(PlayerDataManager.Instance.LastClearStage(), PlayerDataManager.GetShopData().IsPayUser());

    /// <summary>The plays between two interstitials: fewer in each of three bands of stages, with a band of grace for payers.</summary>
    public static int GetInterStitialShowStartCount(int lastClearStage, bool isPayUser)
    {
        if (lastClearStage >= INTERSTITIAL_SHOW_LEVEL_3)
            return isPayUser && INTERSTITIAL_SHOW_LEVEL_3_CASH_ONOFF == 1 ? INTERSTITIAL_SHOW_COUNT_2 : INTERSTITIAL_SHOW_COUNT_3;

        var isFirstBand = lastClearStage < INTERSTITIAL_SHOW_LEVEL_2 || (isPayUser && INTERSTITIAL_SHOW_LEVEL_2_CASH_ONOFF == 1);
        return isFirstBand ? INTERSTITIAL_SHOW_COUNT : INTERSTITIAL_SHOW_COUNT_2;
    }

    public static int Get_PASS_LEVEL(int pass) => IsSeasonPass(pass) ? PASS_START_LEVEL : WINTER_EVENT_OPEN_LEVEL;

    public static int Get_PASS_TIME_SEC(int pass) => IsSeasonPass(pass) ? PASS_TIME_SEC : WINTER_EVENT_TIME_SEC;

    public static int Get_PASS_LIMIT_LEVEL(int pass) => IsSeasonPass(pass) ? PASS_LIMIT_LEVEL : WINTER_LIMIT_LEVEL;

    static bool IsSeasonPass(int pass) => pass == (int)SpecBriselPass.Pass.Brisel;

    /// <summary>The option whose key is the name of the property that asks.</summary>
    static int Named(int defaultValue, [CallerMemberName] string id = "") => GetIntOption(id, defaultValue);
}
