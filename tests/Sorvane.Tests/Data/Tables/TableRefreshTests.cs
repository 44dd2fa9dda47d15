/*
 * Follows the tables from the built-in set through download and cache to the next start. A test
 * fills the workbook's tabs, where tab 0 lists the version of each table, then calls Refresh,
 * which downloads and caches, and starts the host again to see what the cache brings back. The
 * TableHost is a field, so xUnit gives each test case a fresh one.
 */
using System.Text.Json.Nodes;
using Sorvane.Data;
using Sorvane.Data.Tables;

namespace Sorvane.Tests.Data.Tables;

public sealed class TableRefreshTests : IDisposable
{
    const string VersionHeader = "table_name,table_gid,table_version\n";

    /// <summary>
    /// Tile lives in tab 1 and chapter in tab 2, both at version 2. The forceupdate row carries
    /// "1.0.0" in table_gid where the others have a tab id.
    /// </summary>
    readonly TableHost game = new(new SpecData
    {
        specDataVersion = CSVSerializer.Deserialize<SpecDataVersion>(VersionHeader + "tile,1,2\nchapter,2,2\nforceupdate,1.0.0,1"),
        specTileSkins = [new() { id = 1, coinPrice = 100 }],
        specChapter = [new() { id = 1, sourceName = "built in" }],
    });

    static SpecDataManager Tables => SpecDataManager.Instance;
    /// <summary>
    /// Value and version are read as a pair, so a test notices when one moves without the other.
    /// </summary>
    static (int Price, int Version) Skin => (Tables.GetSpecTileSkin(1)!.coinPrice, Tables.GetSpecDataVersion("tile"));
    static (string Name, int Version) Chapter => (Tables.GetSpecChapter(1)!.sourceName, Tables.GetSpecDataVersion("chapter"));
    static SpecDataVersion ForceUpdate => SpecDataManager.specData.specDataVersion.Single(row => row.table_name == "forceupdate");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_newer_tables_are_downloaded_and_they_outlive_a_restart()
    {
        // Tile is newer and badword has no version yet, so both are fetched. Chapter is unchanged,
        // forceupdate has no tab to fetch, and unheard is not a known table, so no request goes
        // out for them.
        game.Tabs["0"] = VersionHeader + "tile,1,3\nchapter,2,2\nbadword,3,1\nforceupdate,2.0.0,5\nunheard,4,1";
        game.Tabs["1"] = "id,coinPrice\n1,250";
        game.Tabs["3"] = "id,word\n1,weed";
        // Before a refresh has begun the remaining count is -1, which sets it apart from the 0 of
        // a finished one.
        Assert.Equal(-1, SpecDataManager.GetRemainSpecRemainCount());

        Assert.Equal(["0", "1", "3"], game.Refresh());
        Assert.Equal("weed", Assert.Single(SpecDataManager.specData.specBadword).word);
        Assert.Equal("2.0.0", ForceUpdate.table_gid);

        game.Host.Start();

        Assert.Equal((250, 3), Skin);
        Assert.Equal(("built in", 2), Chapter);
        // After the restart table_gid comes from the built-in row again, while the version 5 comes
        // from the cache.
        Assert.Equal(("1.0.0", 5), (ForceUpdate.table_gid, ForceUpdate.table_version));
        Assert.DoesNotContain("1", game.Refresh());
    }

    /// <summary>
    /// The cases are a tab that is not found, an empty one, a web page served in place of the
    /// table, and a price that is no number.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<!DOCTYPE html>\n<html><body>Service unavailable</body></html>")]
    [InlineData("id,coinPrice\n1,plenty")]
    public void A_table_that_fails_keeps_its_rows_and_is_asked_for_again(string? skinTab)
    {
        game.Tabs["0"] = VersionHeader + "tile,1,3\nchapter,2,3";
        game.Tabs["2"] = "id,sourceName\n1,published";
        if (skinTab != null)
            game.Tabs["1"] = skinTab;

        game.Refresh();
        Assert.Equal(((100, 2), ("published", 3)), (Skin, Chapter));

        game.Host.Start();
        Assert.Equal(((100, 2), ("published", 3)), (Skin, Chapter));
        // Tile kept version 2, so it still counts as older than the published 3 and is requested
        // again. Chapter was cached at 3 and is not.
        Assert.Equal(["0", "1"], game.Refresh());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(VersionHeader)]
    [InlineData("<html>\n<p>Please sign in</p>\n</html>")]
    public void Without_a_version_tab_nothing_changes(string? versionTab)
    {
        var before = SpecJson.Write(SpecDataManager.specData);
        if (versionTab != null)
            game.Tabs["0"] = versionTab;

        Assert.Equal(["0"], game.Refresh());
        // The cache is written even so, and must equal the tables as they were before the refresh.
        Assert.Equal(before, game.Host.Store.Get(SpecDataManager.SPEC_DATA));
    }

    [Fact]
    public void A_table_that_comes_after_start_up_is_not_cached_as_if_it_were_there()
    {
        game.Tabs["0"] = VersionHeader + "chapter,2,3";
        game.Tabs["2"] = "id,sourceName\n1,published";
        SpecDataManager.GetAllSpec(SpecDataManager.specData);
        // Stops the run while one table is still to come, so that the save below happens in the
        // middle of the refresh.
        Assert.True(game.Host.RunUntil(() => SpecDataManager.remainSpecCount == 1));

        SpecDataManager.SaveSpecData();
        Assert.True(game.Host.RunUntil(SpecDataManager.IsSpecLoadComplete));
        // The late table raises the version in memory, but lookups keep the built-in row. The
        // cache was written earlier with version 2, so the next start does not take the table for
        // up to date.
        Assert.Equal(("built in", 3), Chapter);

        game.Host.Start();
        Assert.Equal(("built in", 2), Chapter);
    }

    /// <summary>
    /// Several caches claim tile version 9 but have missing, null or cut-off rows, so the version
    /// alone must not win. The last is well formed, but its version 2 only equals the built-in one,
    /// and its price of 7 is ignored.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{"specDataVersion":[null]}""")]
    [InlineData("""{"specDataVersion":[{"table_name":"tile","table_version":9}]}""")]
    [InlineData("""{"specDataVersion":[{"table_name":"tile","table_version":9}],"specTileSkins":null}""")]
    [InlineData("""{"specDataVersion":[{"table_name":"tile","table_version":9}],"specTileSkins":[null]}""")]
    [InlineData("""{"specDataVersion":[{"table_name":"tile","table_version":9}],"specTileSkins":[{"id":1,"coinP""")]
    [InlineData("""{"specDataVersion":[{"table_name":"tile","table_version":2}],"specTileSkins":[{"id":1,"coinPrice":7}]}""")]
    public void A_cache_that_is_mangled_or_no_newer_leaves_the_built_in_rows(string cache)
    {
        game.Host.Store.Set(SpecDataManager.SPEC_DATA, cache);

        game.Host.Start();

        Assert.Equal((100, 2), Skin);
    }

    [Fact]
    public void The_cache_holds_fields_by_name_and_enumerations_as_numbers()
    {
        SpecDataManager.specData.specPickBoards = [new() { step = 1, rewardType1 = RewardType.Heart, rewardAmount1 = 2 }];
        // The reward list is built before saving, so the count of 12 fields below would reveal any
        // result kept on the row and written with it.
        Assert.Single(Tables.GetSpecPick(1)!.GetRewardDatas());

        SpecDataManager.SaveSpecData();

        var cache = JsonNode.Parse(game.Host.Store.Get(SpecDataManager.SPEC_DATA)!)!.AsObject();
        Assert.Equal(18, cache.Count);
        Assert.Equal("""[{"id":1,"unlockType":0,"unlockValue":0,"coinPrice":100}]""", cache["specTileSkins"]!.ToJsonString());
        Assert.Equal(12, cache["specPickBoards"]![0]!.AsObject().Count);
        // Heart is stored as its number 6, so renumbering the enumeration would change the meaning
        // of existing caches.
        Assert.Equal(6, (int)cache["specPickBoards"]![0]!["rewardType1"]!);
    }
}
