/*
 * Holds the shipped tables to rules that span several of them: props must be affordable at an even
 * pace, and event profiles must match the prizes. The tables are read once from the content folder
 * beside the program, so a change to the data alone can fail these tests.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Game.Stages;
using Sorvane.Platform.Storage;

namespace Sorvane.Tests.Data.Tables;

/// <summary>What the shipped tables must keep to as a whole, however the designers tune them.</summary>
public class EconomyTests
{
    /// <summary>A gold tile fades unless it is taken soon, so a player wins only about this share of them.</summary>
    const float GoldShareWon = 2 / 3f;

    static readonly SpecData tables = SpecJson.Read(ContentFolder.BesideProgram.ReadText(SpecDataManager.BuiltInPath))!;

    [Fact]
    public void Props_come_at_a_steady_pace_from_the_first_stages_to_the_last()
    {
        var (stage, gold) = (0, 0f);
        foreach (var prop in tables.specCollect.Where(prop => prop.unlockType == CollectUnlockType.Gold))
        {
            var before = stage;
            // Plays stages until the prop can be paid for. Gold left over after the price is taken
            // counts towards the next prop, and a stage is counted only once.
            while (gold < prop.price && stage < tables.specMap.Length)
                gold += GoldShareWon * GoldIn(tables.specMap[stage++]);

            Assert.True(gold >= prop.price, $"The stages run out before prop {prop.id} is paid for.");
            Assert.True(stage - before <= 25, $"Prop {prop.id} takes from stage {before} to {stage}.");
            gold -= prop.price;
        }

        Assert.Equal(CollectUnlockType.Free, tables.specCollect[0].unlockType);
        Assert.True(stage > 0.8 * tables.specMap.Length, $"There is nothing left to buy after stage {stage}.");
    }

    [Fact]
    public void Every_event_photo_and_frame_can_be_won()
    {
        var prizes = tables.specBriselPasses.SelectMany(row => row.GetRewardDatas())
            .Concat(tables.specPickBoards.SelectMany(row => row.GetRewardDatas()))
            .Where(reward => reward.type is RewardType.Photo or RewardType.Frame);
        var eventProfiles = tables.specProfiles.Where(row => row.profileCategory == ProfileCategory.Event);

        // Sorted lists are compared, not sets, so a prize given twice fails just as a missing one
        // does.
        Assert.Equal(
            eventProfiles.Select(row => $"{row.profileType} {row.id}").Order(),
            prizes.Select(reward => $"{reward.type} {reward.amount}").Order());
    }

    /// <summary>
    /// goldIndex counts from one, and 0 means no gold. With goldIndex 2 and groupMaxSetCount
    /// "4,6,5" the stage holds 3 * 6 = 18.
    /// </summary>
    static int GoldIn(MapPacketData stage) =>
        stage.goldIndex == 0 ? 0 : 3 * int.Parse(stage.groupMaxSetCount.Split(',')[stage.goldIndex - 1]);
}
