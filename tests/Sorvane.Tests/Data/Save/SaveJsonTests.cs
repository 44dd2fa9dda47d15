/*
 * Checks the text form of the save: that it keeps its keys and order, that gaps are filled, and
 * that damaged or foreign text does no harm. FullSave is the fixed example, which is read and
 * written back whole in one test and damaged at random in another. Some tests call SaveJson
 * directly, while others go through start-up or ChageGameData, where a refused text must leave a
 * playable save behind. PlayALittleOfEverything then runs the game's rules on whatever was loaded.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Data.Save;

public sealed class SaveJsonTests : PlayerDataTest
{
    // Written by hand. Players' saves and cloud copies depend on these keys: a failure here is a change of the file format.
    static readonly string FullSave = """
        {
        "commonData":{"coin":1234,"gold":56,"itemCount_undo":1,"itemCount_hint":2,"itemCount_shuffle":4,"itemCount_stockOver":5,
          "rankPoint":789,"isRated":true,"noAds":true,"isCloudSave":true},
        "dailyData":{"dailyGiftOrder":1,"giftTime":DATE},
        "settingData":{"SFXOn":false,"BGMOn":false},
        "loginData":{"loginDayCount":9,"prevAccessVersion":100000,"lastAccessVersion":100203,"daySessionCount":2,
          "registerTime":DATE,"prevAccessTime":DATE,"lastAccessTime":DATE},
        "stageData":{"maxStage":70,"playCountInfo":{"keys":[3,1],"values":[5,7]}},
        "skinData":{"selectedTileArt":2,"buyTileArtList":[1,2],"unlockTileArtList":[2]},
        "logData":{"isFirstSession":false,"totalSessionCount":1,"totalMissionClearCount":2,"totalPlayCount":3,"totalFailCount":4,
          "totalClearCount":5,"totalCollectCount":6,"payCount":7,"RewardAdCompleteCount":8,"cloudSaveStage":0,
          "missionCountList":{"keys":[2],"values":[2]},"itemUseCount":{"keys":[3,0],"values":[1,9]},"pastStep":[0,1,9]},
        "staminaData":{"stamina":3,"chargeTime":DATE,"freeTime":DATE,"presentTime":DATE,"adBuyTime":DATE},
        "missionData":{"missionDatas":[{"missionId":2,"missionType":2,"missionMaxCount":150,"missionCount":30}]},
        "harvestData":{"collectTime":DATE,"buyCollectInfo":{"keys":[1],"values":[{"chapterId":1,"buyCollectList":[2,1]}]},
          "isReceiveCollect":false,"isReceiveAdReward":false,"collectColorInfo":{"keys":[2],"values":[1]}},
        "adData":{"adRewardCoinTime":DATE},
        "shopData":{"buyList":{"keys":[2],"values":[{"specShopId":2,"buyCount":3}]},"packageOpenTime":{"keys":[4],"values":[DATE]},
          "lackCoinRewardTime":DATE,"flashSaleShowCount":1,"showFlashSale02Stage":100},
        "piggyData":{"buyCount":1,"nowStackCoin":300},
        "profileData":{"profileData":{"nick":"정원사7","profileId":3,"frameId":1,"serialGoldLeagueCnt":2},"achiveProfilePhoto":[5],
          "achiveProfileFrame":[1,3],"changeTime":DATE,"isAlram":true,"cId":"abc","isProfileSet":true},
        "zibbyGift":{"receiveStep":2,"specZibbyId":2,"endGiftTime":DATE},
        "serialClear":{"serialClearEndTime":DATE,"serialClearCount":4,"serialClearReceive":3,"specSerialClearOrder":1,
          "highSerailClearCnt":6,"specSerialClearDay":9},
        "briselPass":{"endPassTime":DATE,"isPurchase":true,"nowPassStep":1,"passKey":2,"passPlayCnt":3,
          "rewardReceives":{"keys":[1],"values":[{"freeReceive":true,"payReceive":false}]},"isShowEndComplete":false},
        "winterPass":{"endPassTime":DATE,"isPurchase":false,"nowPassStep":0,"passKey":1,"passPlayCnt":1,
          "rewardReceives":{"keys":[],"values":[]},"isShowEndComplete":true,"keyFindRate":30},
        "leagueData":{"leagueScore":80,"rewardGroup":7,"myGrade":2,"playCount":4,"openPacakgeId":8,"isShowShop":true,"isReward":true,
          "endGoldTournamentTime":"1777888800000","isShowStart":true},
        "pickData":{"playCount":1,"endTime":DATE,"pickCurrency":4,"findPickCount":1,"pickStepRewards_Free":[],"pickStepRewards_Pay":[],
          "pickStep":2,"pickKeyFindRate":50,"achivePickInfo":{"keys":[8],"values":[{"rewardType":3,"rewardCount":1}]},
          "popupCloseCount":2,"isBuyPackage":true,"isShowStart":true}
        }
        """.Replace("DATE", """{"year":2026,"month":3,"day":7,"hour":9,"minute":5,"second":59}""");

    /// <summary>
    /// The cultures differ in how they write numbers and dates, and none of that may reach the
    /// file.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ar-SA")]
    [InlineData("sv-SE")]
    public void A_full_save_is_written_back_with_the_same_keys_in_the_same_order(string culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(culture);
        // The culture belongs to the running thread, which may go on to run other tests, so it is
        // put back even when an assertion fails.
        try
        {
            host.Start();

            Assert.True(SaveJson.TryRead(FullSave, out var save));
            // White space can be stripped everywhere because no value in FullSave contains any.
            // Comparing the whole text also covers order, such as the play counts with keys 3, 1,
            // which must not come back sorted.
            Assert.Equal(string.Concat(FullSave.Where(letter => !char.IsWhiteSpace(letter))), SaveJson.Write(save));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void What_is_missing_or_null_takes_the_value_of_a_new_document()
    {
        host.Start();
        // Covers four cases: a part that is null, a null entry in a list, a key the save does not
        // know, and all the parts left out.
        const string text = """{"commonData":{"gold":7},"skinData":null,"missionData":{"missionDatas":[null]},"later":1}""";

        Assert.True(SaveJson.TryRead(text, out var save));
        // Both are compared as written text, which covers each field that is saved without naming
        // it. Only the gold of 7 differs from a new document.
        Assert.Equal(SaveJson.Write(new UserData { commonData = { gold = 7 } }), SaveJson.Write(save));
    }

    [Fact]
    public void A_date_never_set_comes_back_empty_and_keeps_the_time_of_its_first_reading()
    {
        StartAt(1);
        var date = PlayerDataManager.GetAdData().adRewardCoinTime!;
        Assert.Equal("0-0-0 0:0:0", date.ToString());

        // An empty date counts from the moment it is first read, so 60 seconds later means a
        // minute from now. Taken as a date long ago, it would already have passed at 59 seconds.
        date.AddSecond(60);
        Wait(59);
        Assert.False(date.IsNowPass());
        Wait(1);
        Assert.True(date.IsNowPass());
    }

    /// <summary>
    /// The first cases are no JSON or no save at all. Then come values that do not fit: a word for
    /// a number, 99999999999 above the int limit of 2147483647, half a surrogate pair, keys and
    /// values of unequal number, a key given twice, a null entry and 30 February. The last two are
    /// well-formed, but hold only a few parts of a save.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"error":"quota"}""")]
    [InlineData("<html>502</html>")]
    [InlineData("""{"commonData":{"coin":"many"}}""")]
    [InlineData("""{"commonData":{"coin":99999999999}}""")]
    [InlineData("""{"profileData":{"cId":"\ud800"}}""")]
    [InlineData("""{"stageData":{"playCountInfo":{"keys":[1,2],"values":[1]}}}""")]
    [InlineData("""{"stageData":{"playCountInfo":{"keys":[1,1],"values":[1,2]}}}""")]
    [InlineData("""{"shopData":{"buyList":{"keys":[1],"values":[null]}}}""")]
    [InlineData("""{"dailyData":{"giftTime":{"year":2026,"month":2,"day":30}}}""")]
    [InlineData("""{"commonData":{}}""")]
    [InlineData("""{"commonData":{"noAds":true},"stageData":{"playCountInfo":{"keys":[3],"values":[1]}},"settingData":{"SFXOn":false}}""")]
    public void A_cloud_copy_that_is_no_save_document_is_refused_and_changes_nothing(string copy)
    {
        StartAt(12);
        // Taken as text before the attempt, so that a copy applied halfway would show as a
        // difference.
        var before = SaveJson.Write(Player.userData);

        Assert.False(Player.ChageGameData(copy));

        Assert.Equal(before, SaveJson.Write(Player.userData));
        Assert.Equal(["Popup_Load_Fail_Desc"], screens.Shown);
        // With nothing changed, no listener may be told to refresh.
        Assert.Empty(events);
    }

    [Fact]
    public void Coins_and_gold_below_0_are_loaded_as_0_from_the_store_and_from_a_cloud_copy()
    {
        StartAt(5, save => (save.commonData.coin, save.commonData.gold) = (-500, -7));
        Assert.Equal((0, 0), (Coins, PlayerDataManager.GetGoldAmount()));

        // A total below 0 is corrected and is no reason to refuse the copy, so this returns true.
        // int.MinValue is the lowest value that can be read.
        Assert.True(Player.ChageGameData(Saves.AtStage(5, save => (save.commonData.coin, save.commonData.gold) = (-1, int.MinValue))));
        Assert.Equal((0, 0), (Coins, PlayerDataManager.GetGoldAmount()));

        // A total left below 0 would swallow every gain until it had been paid back.
        Player.AchiveCurrency(CurrencyType.Coin, 30, EarnedBy.Test);
        // Counted on from the -1 in the copy, the total would be 29.
        Assert.Equal(30, Coins);
    }

    [Fact]
    public void A_mangled_save_either_loads_and_plays_or_gives_way_to_the_previous_one()
    {
        // Covers wrong types, nulls, both ends of the int range and an exponent. The empty text
        // and the lone brace mostly break the syntax itself.
        string[] splinters = ["", "null", "-1", "0", "9999", "2147483647", "-2147483648", "\"\"", "[]", "{}", "[null]", "1e3", "}"];
        // Finds a number, a flag, a plain quoted word or a list of numbers right after a colon,
        // bracket or comma. The lookbehind leaves that sign in place, so "coin":1234 gives only
        // 1234. Keys directly after a comma match as well, so a key can be struck too.
        var tokens = Regex.Matches(FullSave, """(?<=[:\[,])(\d+|true|false|"\w*"|\[[\d,]*\])""");
        // The fixed seed repeats the same damage in each run, so a failure can be reproduced.
        var random = new Random(4);
        var refusals = 0;
        const int rounds = 300;
        for (var round = 0; round < rounds; round++)
        {
            var token = tokens[random.Next(tokens.Count)];
            var mangled = FullSave.Remove(token.Index, token.Length).Insert(token.Index, splinters[random.Next(splinters.Length)]);
            screens.Shown.Clear();
            // The good save has to be stored first. StartWith then writes the mangled text over
            // it, which leaves the store an earlier text to fall back on.
            host.Store.Set(SaveStore.Key, Saves.AtStage(12));
            StartWith(mangled);

            // Without this notice the mangled text was accepted, and its stage may be any number,
            // so only a refusal can be checked against stage 12.
            if (screens.Shown is ["Popup_Save_Restored_Desc"])
            {
                refusals++;
                Assert.Equal(12, Player.LastClearStage());
                // The refused text must be kept unchanged under another key.
                Assert.Contains(host.Store.Keys, key => key != SaveStore.Key && host.Store.Get(key) == mangled);
            }
            // Nothing is asserted about the results: an exception from a rule that cannot bear the
            // loaded values fails the test.
            PlayALittleOfEverything();
            Player.SaveData();
            // The mangled text is the failure message, so it can be tried again by itself.
            Assert.True(SaveJson.TryRead(host.Store.Get(SaveStore.Key), out _), mangled);
        }
        // Both outcomes must occur, or the rounds would have tested only one of the two paths.
        Assert.InRange(refusals, 1, rounds - 1);
    }

    static void PlayALittleOfEverything()
    {
        // Read at each call, because each start loads new data.
        var save = Player.userData;
        Player.UseStamina();
        // One past the maxStage of 70 in FullSave, so an undamaged stage count moves on normally.
        save.stageData.ClearStage(71);
        Player.AddRankPoint(10);
        save.staminaData.OnFreeTime(60);
        save.serialClear.ReceiveSerialReward();
        save.missionData.MissionComplete(MissionType.Rank);
        save.dailyData.GainDailyGift();
        save.dailyData.GetBeforeSpecDailyGift();
        save.zibbyGift.CheckTime();
        save.zibbyGift.Receive(1);
        save.briselPass.IsPossibleOpen();
        save.leagueData.CheckJoin();
        save.pickData.SelectPick(0, Vec2.Zero, isUseCurrency: true);
        save.harvestData.BuyCollect(3, 0, Vec2.Zero);
        save.harvestData.OnHarvest(Vec2.Zero);
        save.shopData.GetOfferProduct();
        save.profileData.InitProfile();
    }
}
