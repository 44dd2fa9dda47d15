/*
 * Checks what no single cell can show: unique keys, references between tables, unbroken sequences
 * and ranges that depend on a second column. Read calls CheckRules once the cells of all tables
 * were read without a fault, and the checks then run one after another, each adding to Faults
 * without stopping the next. Rows handed to Require must be the objects that ReadTable made,
 * because Report looks up their table and row number in places. What a table lacks altogether goes
 * through RequireRow, which needs no existing row.
 */
using System.Globalization;
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation;
using Sorvane.Game.Stages;

namespace Sorvane.TableBuilder;

public sealed partial class TableSet
{
    /// <summary>
    /// CheckOptions lets the values of these options be any text, while the value of every other
    /// option must parse as an int.
    /// </summary>
    static readonly string[] textOptions = ["EMAIL_CUSTOMER_SERVICE", "FORCE_UPDATE_VERSION"];

    void CheckRules()
    {
        // Arrays are covariant, so OfType keeps each table whose row type derives from SpecBase
        // and passes over the tables without such an id.
        foreach (var rows in SpecTable.Versioned.Select(table => table.GetRows(Data)).OfType<SpecBase[]>())
            RequireUnique(rows, "id", row => row.id);

        CheckVersions();
        CheckStages();
        CheckOptions();
        CheckTexts();
        CheckRewards();
        CheckShop();
        CheckChapters();
        CheckMissions();
        CheckEvents();
        CheckLooks();
    }

    void CheckVersions()
    {
        var versions = Data.specDataVersion;
        // The table mixes two kinds of row: for the two update names table_gid holds a version
        // number, for the remaining rows it belongs to the table named in table_name.
        var updates = versions.Where(row => row.table_name is SpecDataVersion.ForceUpdate or SpecDataVersion.SoftUpdate).ToArray();
        var tabs = versions.Except(updates).ToArray();
        RequireUnique(versions, "table_name", row => row.table_name);
        RequireUnique(tabs, "table_gid", row => row.table_gid);
        // An empty cell is allowed here and means that no version is checked.
        foreach (var row in updates.Where(row => row.table_gid != ""))
            Require(VersionNumberParser.StringToVersionNumber(row.table_gid) != null, row, "table_gid", "A version reads like 1.2.3.");
        foreach (var row in tabs)
            Require(SpecTable.Find(row.table_name) != null, row, "table_name", $"There is no table {row.table_name}.");
        foreach (var name in SpecTable.Versioned.Select(table => table.Name))
            RequireRow(tabs.Any(row => row.table_name == name), versions, "table_name", $"There is no row for {name}.");
    }

    void CheckStages()
    {
        var gids = Data.specMap.Select(row => row.gid).ToHashSet();
        RequireUnique(Data.specMap, "gid", row => row.gid);
        foreach (var row in Data.specMap)
        {
            // Only stage 1 may lack a predecessor. As gids are also unique, they must form an
            // unbroken run: 1, 2, 4 is reported at 4.
            Require(row.gid == 1 || gids.Contains(row.gid - 1), row, "gid", $"No stage leads to {row.gid}.");
            Require(Enum.IsDefined((MapData.Difficulty)row.difficulty), row, "difficulty", $"{row.difficulty} is no difficulty.");
            Require(row.linkMap == 0 || gids.Contains(row.linkMap), row, "linkMap", $"There is no stage {row.linkMap}.");
            // A stage that links to another may leave its own map empty, but a stage with linkMap
            // 0 needs tiles.
            Require(row.linkMap != 0 || row.map != "", row, "map", "The stage has no tiles.");
        }
    }

    void CheckOptions()
    {
        RequireUnique(Data.specOption, "option_id", row => row.option_id);
        foreach (var row in Data.specOption.Where(row => !textOptions.Contains(row.option_id)))
            Require(int.TryParse(row.value, CultureInfo.InvariantCulture, out _), row, "value", $"\"{row.value}\" is no whole number.");
        foreach (var row in Data.specBadword)
            Require(row.word != "" && !row.word.Any(char.IsUpper), row, "word", "Only a word in lower case can match a nickname.");
    }

    /// <summary>In every table, the column after a reward's type holds its amount.</summary>
    void CheckRewards()
    {
        foreach (var table in SpecTable.Versioned)
        {
            var fields = table.RowType.GetFields();
            // Pairs each field with its successor, so fields a, b, c give (a, b) and (b, c). An
            // amount is found by position, not by name: moving a field in a row type changes what
            // is checked, and the field after a RewardType must be an int.
            foreach (var (type, amount) in fields.Zip(fields.Skip(1)).Where(pair => pair.First.FieldType == typeof(RewardType)))
            {
                foreach (var row in table.GetRows(Data)!)
                    CheckReward(row, amount.Name, (RewardType)type.GetValue(row)!, (int)amount.GetValue(row)!);
            }
        }
    }

    void CheckReward(object row, string column, RewardType type, int amount)
    {
        // For a photo or a frame the amount is no quantity but the id of a profile of that kind,
        // so it has to exist in specProfiles.
        if (type is RewardType.Photo or RewardType.Frame)
        {
            var kind = type == RewardType.Photo ? ProfileType.Photo : ProfileType.Frame;
            var exists = Data.specProfiles.Any(profile => profile.profileType == kind && profile.id == amount);
            Require(exists, row, column, $"There is no {kind} {amount}.");
        }
        else
        {
            // Type Null with amount 0 is a valid empty reward. Null with 5 fails, and so does any
            // other type with 0.
            Require(type == RewardType.Null ? amount == 0 : amount > 0, row, column, "A reward needs both a type and an amount.");
        }
    }

    void CheckShop()
    {
        var products = Data.specShopProduct;
        RequireUnique(products, "product_name", row => row.product_name);
        RequireUnique(products, "aos_product_id", row => row.aos_product_id);
        foreach (var row in products)
        {
            // AllowDecimalPoint alone admits neither signs, spaces, thousands separators nor
            // currency symbols: 4.99 and 5 pass, -4.99 and 1,000 fail.
            var isPrice = decimal.TryParse(row.price, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _);
            Require(isPrice, row, "price", "A price reads like 4.99.");
            Require(row.discountRate < 100, row, "discountRate", "A discount is below 100.");
            Require(HasText($"{row.product_name}"), row, "product_name", $"There is no text {row.product_name}.");
        }

        // The loop above covers the products that have a row; this one finds the enumeration's
        // names that have none. Max is exempt.
        foreach (var name in Enum.GetValues<StoreProductType>().Where(name => name != StoreProductType.Max))
            RequireRow(products.Any(row => row.product_name == name), products, "product_name", $"There is no row for {name}.");
        foreach (var row in Data.specOffer)
        {
            // An offer has to point at a product by id, and that product needs a time limit above
            // 0.
            var isOnOffer = products.Any(product => product.id == row.ShopId && product.timeLimit > 0);
            Require(isOnOffer, row, "ShopId", $"There is no time-limited product {row.ShopId}.");
            // Equal bounds pass.
            Require(row.priceSumMore <= row.priceSumLess, row, "priceSumLess", "The range ends before it begins.");
        }

        foreach (var row in Data.specZibbyGifts)
        {
            // The gift's cell is text, so the product's name is turned into text for an exact,
            // case-sensitive comparison.
            var isSold = products.Any(product => $"{product.product_name}" == row.stepRewardProduct_3);
            Require(isSold, row, "stepRewardProduct_3", $"There is no product {row.stepRewardProduct_3}.");
        }
    }

    void CheckChapters()
    {
        // The key is the pair, so two chapters may both have an order 1, but one chapter may not
        // have it twice.
        RequireUnique(Data.specCollect, "order", row => (row.chapter, row.order));
        foreach (var row in Data.specCollect)
        {
            Require(Data.specChapter.Any(chapter => chapter.id == row.chapter), row, "chapter", $"There is no chapter {row.chapter}.");
            Require(row.order > 0, row, "order", "Props count from 1.");
        }

        // The reverse of the check above: there each prop needs its chapter, here each chapter
        // needs at least one prop.
        foreach (var row in Data.specChapter)
            Require(Data.specCollect.Any(prop => prop.chapter == row.id), row, "id", "The chapter has no props.");
    }

    void CheckMissions()
    {
        var missions = Data.specMission;
        foreach (var row in missions)
            Require(row.missionGoal > 0, row, "missionGoal", "A goal is above 0.");
        foreach (var type in Enum.GetValues<MissionType>())
        {
            // Each mission type needs a row with repeat 1 and another with a higher repeat. A row
            // with repeat 0 satisfies neither demand.
            var repeats = missions.Where(row => row.missionType == type).Select(row => row.repeat).ToList();
            RequireRow(repeats.Contains(1), missions, "repeat", $"There is no first {type} mission.");
            RequireRow(repeats.Any(repeat => repeat > 1), missions, "repeat", $"There is no repeating {type} mission.");
        }
    }

    void CheckEvents()
    {
        var passes = Data.specBriselPasses;
        RequireUnique(passes, "passNumber", row => (row.pass, row.passNumber, row.passType));
        foreach (var row in passes)
        {
            // Groups the rows of this row's pass by step. A lookup gives an empty sequence for an
            // unknown step, so the test for the other track needs no guard.
            var steps = passes.Where(other => other.pass == row.pass).ToLookup(other => other.passNumber);
            Require(row.passNumber == 1 || steps.Contains(row.passNumber - 1), row, "passNumber", $"No step leads to {row.passNumber}.");
            // The step's rows include this one, hence the comparison of types: a step with a
            // single passType is reported at each of its rows.
            Require(steps[row.passNumber].Any(other => other.passType != row.passType), row, "passType", "The other track has no row.");
        }

        RequireUnique(Data.specGoldTournaments, "grade", row => (row.group, row.grade));
        // Index counts from 0 and step from 1, so the third row must hold step 3. Moving a row
        // without renumbering it is a fault.
        foreach (var (index, row) in Data.specPickBoards.Index())
        {
            Require(row.step == index + 1, row, "step", $"Boards are played in table order, so this is step {index + 1}.");
            // With a pickCount of 9, pickClearCount may be 1 to 9.
            Require(row.pickClearCount > 0 && row.pickClearCount <= row.pickCount, row, "pickClearCount", "The keys do not fit the board.");
        }
    }

    void CheckLooks()
    {
        foreach (var row in Data.specTileSkins.Where(row => row.unlockType == SpecTileSkin.TileUnlockType.TileId))
        {
            // Excluding the row itself means that a skin cannot name its own id as the one that
            // unlocks it.
            var exists = Data.specTileSkins.Any(skin => skin != row && skin.id == row.unlockValue);
            Require(exists, row, "unlockValue", $"There is no other skin {row.unlockValue}.");
        }

        // Ids are unique within a profileType only, which is why CheckReward searches by type and
        // id together.
        RequireUnique(Data.specProfiles, "id", row => (row.profileType, row.id));
        foreach (var row in Data.specProfiles)
        {
            // conditionValue is looked up as a chapter id only under the Chapter condition; for
            // other conditions it goes unchecked here.
            var isReachable = row.profileCondition != ProfileConditionType.Chapter
                || Data.specChapter.Any(chapter => chapter.id == row.conditionValue);
            Require(isReachable, row, "conditionValue", $"There is no chapter {row.conditionValue}.");
            Require(HasText(row.descKey), row, "descKey", $"There is no text {row.descKey}.");
        }
    }
}
