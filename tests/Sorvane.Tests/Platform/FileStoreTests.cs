/*
 * Checks the store against the files it leaves on disk: the current text of a key, the one before
 * it, and what stays after a write or read fails.
 */
using Sorvane.Platform.Storage;

namespace Sorvane.Tests.Platform;

public class FileStoreTests : PlatformTest
{
    /// <summary>
    /// Each call builds a new store on the same folder, so a value read through it comes from disk
    /// and not from the memory of the store that wrote it.
    /// </summary>
    FileStore Open() => new(Host.DataFolder);

    [Fact]
    public void A_key_is_one_file_with_exactly_its_text_and_the_text_before_it_is_kept()
    {
        Open().Set("UserData", "first");
        Open().Set("UserData", "둘째\n");

        var file = Assert.Single(Directory.GetFiles(Path.Combine(Host.DataFolder, "store")));
        Assert.Equal("둘째\n"u8.ToArray(), File.ReadAllBytes(file));
        Assert.Equal(("둘째\n", "first"), (Open().Get("UserData"), Open().GetPrevious("UserData")));

        Open().Remove("UserData");
        Assert.Equal((null, "first"), (Open().Get("UserData"), Open().GetPrevious("UserData")));
    }

    [Fact]
    public void A_write_that_fails_says_so_and_leaves_the_old_text()
    {
        Open().Set("UserData", "safe");
        // A folder in the place of the file to be written makes the write fail.
        Directory.CreateDirectory(Path.Combine(Host.DataFolder, "store-previous", "UserData.writing"));

        Assert.False(Open().Set("UserData", "lost"));
        Assert.Equal("safe", Open().Get("UserData"));
        Assert.Single(Host.Logger.Errors);
    }

    [Fact]
    public void A_file_that_could_not_be_read_is_not_written_over()
    {
        // One store is kept throughout, as the refusal to write depends on its own failed read.
        var store = Open();
        store.Set("UserData", "precious");
        using (File.Open(Path.Combine(Host.DataFolder, "store", "UserData"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal("", store.Get("UserData"));

        Assert.False(store.Set("UserData", "new player"));
        Assert.Equal("precious", Open().Get("UserData"));
    }

    [Fact]
    public void A_key_cannot_leave_the_store()
    {
        Open().Set("../escaped", "text");

        Assert.Empty(Directory.GetFiles(Host.DataFolder));
        Assert.Equal("text", Open().Get("../escaped"));
        Assert.Throws<ArgumentException>(() => Open().Set("..", "text"));
    }
}
