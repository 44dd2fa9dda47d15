/*
 * Checks that the game takes a table from the server only when the published version is above its
 * own, and keeps it afterwards. Each round writes the table files, starts the host, loads the
 * tables and saves them.
 */
using Sorvane.Data.Tables;
using Sorvane.Server;

namespace Sorvane.Tests.Server;

public sealed class WorkbookTests : ServerTest
{
    protected override ServerOptions Configure(ServerOptions options) => options with { ContentDir = host.DataFolder };

    [Fact]
    public void A_table_reaches_the_game_at_the_first_start_after_its_version_was_raised()
    {
        // The word is already in the published file, but version 0 gives the game no reason to
        // fetch it.
        Publish(version: 0);
        Assert.DoesNotContain("nettle", StartAndRefresh());

        Publish(version: 1000);
        Assert.Equal(["nettle"], StartAndRefresh());

        server.Stop();
        Assert.Equal(["nettle"], StartAndRefresh());
    }

    void Publish(int version)
    {
        var tables = Directory.CreateDirectory(Path.Combine(host.DataFolder, "tables")).FullName;
        File.WriteAllText(Path.Combine(tables, "version.csv"), $"table_name,table_gid,table_version\nbadword,8,{version}\n");
        File.WriteAllText(Path.Combine(tables, "badword.csv"), "id,word\n1,nettle\n");
    }

    string[] StartAndRefresh()
    {
        host.Start();
        SpecDataManager.GetAllSpec(SpecDataManager.specData);
        Assert.True(host.RunUntil(SpecDataManager.IsSpecLoadComplete));
        // Without this save the last start, made with the server stopped, would have no nettle to
        // find.
        SpecDataManager.SaveSpecData();
        return [.. SpecDataManager.specData.specBadword.Select(row => row.word)];
    }
}
