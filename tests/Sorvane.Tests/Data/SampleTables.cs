/*
 * Fills the designer tables with a few rows that the tests can calculate with.
 * PlayerDataTest.Start calls Install after the save is loaded and before the steps that build on
 * the tables, and a test may then alter them through changeTables. Install replaces whole tables,
 * so nothing from an earlier test remains in them. Many expected numbers in the tests are worked
 * out from these rows, so a changed row can break tests elsewhere.
 */
using Sorvane.Data.Tables;
using Sorvane.Game.Stages;

namespace Sorvane.Tests.Data;

/// <summary>Small designer tables, so that the tests of the rules do not move when the game is tuned.</summary>
static class SampleTables
{
    /// <summary>
    /// Tests use this and the number after it as the edge of the stage list.
    /// </summary>
    public const int Stages = 265;

    /// <summary>
    /// Takes the numbers as given, holes included, so a test can leave a stage out.
    /// </summary>
    public static MapPacketData[] StagesNumbered(IEnumerable<int> gids) => [.. gids.Select(gid => new MapPacketData { gid = gid })];

    public static void Install(SpecData spec)
    {
        spec.specOption = [];
        spec.specMap = StagesNumbered(Enumerable.Range(1, Stages));
        spec.specLocalize = [];
        // Rows may be shorter than the header, as the products without a reward are. The raw
        // string drops the indentation of its closing quotes, so each row starts at its first
        // value.
        spec.specShopProduct = CSVSerializer.Deserialize<SpecShopProduct>("""
            id,product_name,productType,buyLimit,priority,price,timeLimit,rewardType1
            1,ADS_FREE,shop,0,0,4.99,0,NoAds
            2,PACKAGE_01,shop,0,1,5.00,0
            3,PACKAGE_02,shop,1,2,45.5,0
            4,SPECIAL_PACK,special,0,5,1,3600
            5,SPECIAL_PACK_02,special,0,0,1,3600
            6,FLASH_SALE_01,deals,1,0,1,600
            7,FLASH_SALE_02,deals,0,0,1,600
            8,TOURNAMENT_PACK_01,tournament,0,0,1,600
            """);
        // ShopId refers to the product ids above. The two Normal rows split the price sums: 5.00
        // falls in the first and leads to product 4, 45.5 in the second and leads to product 5.
        spec.specOffer = CSVSerializer.Deserialize<SpecOffer>("""
            offerType,priceSumMore,priceSumLess,ShopId
            Tournament,0,1000,8
            Normal,0,9.99,4
            Normal,10,50.49,5
            """);
        // The reward columns jump from 1 to 3, so a reader that stops at the first missing number
        // would lose the ItemUndo. Rank has a successor for its first mission, while Gold has a
        // single row and repeats it.
        spec.specMission = CSVSerializer.Deserialize<SpecMission>("""
            id,missionType,missionGoal,repeat,rewardType1,rewardAmount1,rewardType3,rewardAmount3
            1,Rank,100,1,Coin,10,ItemUndo,1
            2,Rank,150,2,Coin,20
            3,Gold,5,1,Coin,30
            """);
        spec.specChapter = [new() { id = 1 }, new() { id = 2 }];
        // One row for each of four unlock types, with chapter 2 complete after a single item.
        spec.specCollect = CSVSerializer.Deserialize<SpecCollect>("""
            id,chapter,unlockType,price,timeCoin,rankPoint
            1,1,Level,40,5,7
            2,1,Gold,30,0,0
            3,1,Coin,20,0,0
            4,2,Free,0,0,0
            """);
        spec.specDailyGifts = CSVSerializer.Deserialize<SpecDailyGift>("""
            rewardType,rewardAmount,passAmount
            Coin,100,200
            ItemUndo,1,2
            """);
        // Two rows, so that the change of row from one period to the next can be seen.
        spec.specSerialClear = CSVSerializer.Deserialize<SpecSerialClear>("""
            step3RewardType,step3RewardCnt,step3RankPoint,step6RewardType,step6RewardCnt,step6RankPoint
            Coin,13,3,Coin,16,6
            Coin,23,30,Coin,26,60
            """);
        // Step 3 has no columns, and the second row rewards step 1 alone.
        spec.specZibbyGifts = CSVSerializer.Deserialize<SpecZibbyGift>("""
            id,stepRewardType_1,stepRewardCnt_1,stepRewardType_2,stepRewardCnt_2,stepRewardType_4,stepRewardCnt_4
            1,Coin,1,Coin,2,Coin,4
            2,Coin,10
            """);
        // A step is made of a Free and a Pay row with the same pass and number. Winter has only
        // the Free one.
        spec.specBriselPasses = CSVSerializer.Deserialize<SpecBriselPass>("""
            pass,passNumber,passGoal,passType,rewardType1,rewardAmount1,rewardType2,rewardAmount2
            Brisel,1,1,Free,Coin,100
            Brisel,1,1,Pay,Photo,11
            Brisel,2,5,Free,Coin,200,Heart,1
            Brisel,2,5,Pay,Photo,12
            Winter,1,1,Free,Coin,40
            """);
        spec.specTileSkins = CSVSerializer.Deserialize<SpecTileSkin>("""
            id,unlockType,unlockValue,coinPrice
            1,Free,0,0
            2,Level,35,60
            3,TileId,2,0
            4,TileId,2,0
            """);
        // Grade 2 is left out on purpose of the row set: group 7 pays grades 1 and 3 alone.
        spec.specGoldTournaments = CSVSerializer.Deserialize<SpecGoldTournamentReward>("""
            group,grade,rewardType1,rewardAmount1
            7,1,Coin,1000
            7,3,Coin,300
            """);
        // The boards have 3 x 3 = 9 cells with 2 keys and 5 x 5 = 25 cells with 3, the numbers
        // PickGameTests counts with.
        spec.specPickBoards = CSVSerializer.Deserialize<SpecPickBoard>("""
            step,boardWidth,boardHeight,pickClearCount
            1,3,3,2
            2,5,5,3
            """);
        // Frames and photos share one run of ids, so photo 5 follows frame 4.
        spec.specProfiles = CSVSerializer.Deserialize<SpecProfile>("""
            id,profileType,profileCondition,conditionValue
            1,Frame,Level,10
            2,Frame,Level,50
            3,Frame,Tournament,1
            4,Frame,Tournament,2
            5,Photo,Chapter,1
            """);
    }
}
