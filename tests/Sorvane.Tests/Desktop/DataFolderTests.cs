/*
 * Claims data folders under a scratch directory that Dispose deletes, and checks that a refusal
 * arrives as a LaunchException whose message tells the cause: a folder in use, or one that cannot
 * be written to.
 */
using Sorvane.Desktop;

namespace Sorvane.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("sorvane-folder-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void A_second_copy_on_the_same_folder_is_turned_away_until_the_first_has_gone()
    {
        var path = Path.Combine(scratch.FullName, "data");
        string deviceId;
        using (var first = new DataFolder(path))
        {
            // Read while the folder is held, so that the id is kept on disk for the next owner to
            // find.
            deviceId = first.DeviceId;
            var refused = Assert.Throws<LaunchException>(() => new DataFolder(path));
            Assert.Contains("already running", refused.Message);
        }

        using var next = new DataFolder(path);
        Assert.Equal(deviceId, next.DeviceId);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named_in_one_line()
    {
        var file = Path.Combine(scratch.FullName, "a-file");
        // A plain file stands where a parent directory is needed, so making the folder beneath it
        // must fail.
        File.WriteAllText(file, "");

        var refused = Assert.Throws<LaunchException>(() => new DataFolder(Path.Combine(file, "data")));

        Assert.Contains("cannot be written to", refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
    }

    [Fact]
    public void An_id_that_cannot_be_kept_stops_the_launch_when_it_is_asked_for()
    {
        var path = Path.Combine(scratch.FullName, "data");
        // A directory occupies the name device-id, so no file can be written there. The
        // constructor still succeeds, and reading DeviceId is what throws.
        Directory.CreateDirectory(Path.Combine(path, "device-id"));
        using var folder = new DataFolder(path);

        var refused = Assert.Throws<LaunchException>(() => folder.DeviceId);

        Assert.Contains("cannot be written to", refused.Message);
        Assert.True(refused.IsShownInBox);
    }
}
