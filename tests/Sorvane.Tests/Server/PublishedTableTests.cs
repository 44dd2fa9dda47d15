/*
 * Checks that an option published on a live server reaches the game at its next start, not before,
 * and then holds with neither server nor network. The constructor copies the host's shipped CSV
 * tables into a folder of their own and serves that folder, so the test edits published files and
 * leaves the shipped ones alone. The server runs on the game's host and is therefore disposed
 * first.
 */
using Sorvane.Data.Options;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Server;

public sealed class PublishedTableTests : IDisposable
{
    readonly TestGame game = new();
    readonly LiveServer server;
    readonly string tables;

    public PublishedTableTests()
    {
        var published = Path.Combine(game.Host.DataFolder, "published");
        tables = Directory.CreateDirectory(Path.Combine(published, "tables")).FullName;
        foreach (var file in Directory.GetFiles(game.Host.Content.PathOf("tables"), "*.csv"))
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        server = new LiveServer(game.Host, options => options with { ContentDir = published });
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_table_whose_version_was_raised_is_in_play_from_the_next_start_and_stays_offline()
    {
        game.Boot(Saves.AtStage(30));
        Assert.Equal(70, OptionDataManager.GetInterStitialShowPlayTime);

        PublishOption("INTERSTITIAL_SHOW_PLAYTIME_SEC,70,", "INTERSTITIAL_SHOW_PLAYTIME_SEC,95,");
        Assert.Equal(70, OptionDataManager.GetInterStitialShowPlayTime);

        game.Restart();
        Assert.Equal(95, OptionDataManager.GetInterStitialShowPlayTime);

        server.Stop();
        // With the server stopped and the network off, 95 can come only from what the previous
        // start stored.
        game.Host.Device.IsNetworkReachable = false;
        game.Restart();
        Assert.Equal(95, OptionDataManager.GetInterStitialShowPlayTime);
    }

    /// <summary>Changes a line of the option table, and raises its version as a designer does on publishing.</summary>
    void PublishOption(string line, string changed)
    {
        var path = Path.Combine(tables, "option.csv");
        var text = File.ReadAllText(path);
        Assert.Contains(line, text);
        File.WriteAllText(path, text.Replace(line, changed));

        var versions = Path.Combine(tables, "version.csv");
        // Replace changes nothing when the row is missing, so the assertion below catches a
        // shipped version other than 1.
        File.WriteAllText(versions, File.ReadAllText(versions).Replace("\noption,2,1\n", "\noption,2,2\n"));
        Assert.Contains("\noption,2,2\n", File.ReadAllText(versions));
    }
}
