/*
 * Checks the title text that picks its wording from a JSON file by the device's language. Each
 * case has its own temporary content folder and headless host. The test writes the file and sets
 * the language first, then attaches the title and steps the host once before reading the text.
 */
using Sorvane.Platform.Hosting;
using Sorvane.Platform.Services;
using Sorvane.Platform.Storage;

namespace Sorvane.Tests.Data.Texts;

public sealed class TitleTextTests : IDisposable
{
    const string Titles = """
        {"localizingTitles":[{"language":"English","data":"Hello"},{"language":"Korean","data":"안녕"}]}
        """;

    readonly DirectoryInfo content = Directory.CreateTempSubdirectory("sorvane-titles-");
    readonly HeadlessHost host;

    public TitleTextTests()
    {
        host = new HeadlessHost { Content = new ContentFolder(content.FullName) };
        host.Start();
    }

    public void Dispose()
    {
        host.Dispose();
        content.Delete(recursive: true);
    }

    /// <summary>
    /// Thai has no entry, so it takes the English one, or keeps the placed text where English is
    /// missing too. An unknown language name, a repeated language, an entry without data, a missing
    /// list and broken JSON leave the placed text as well.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, Titles, "안녕")]
    [InlineData(SystemLanguage.Thai, Titles, "Hello")]
    [InlineData(SystemLanguage.Thai, """{"localizingTitles":[{"language":"Korean","data":"안녕"}]}""", "placed")]
    [InlineData(SystemLanguage.Korean, """{"localizingTitles":[{"language":"Klingon","data":"nuqneH"}]}""", "placed")]
    [InlineData(SystemLanguage.Korean, """{"localizingTitles":[{"language":"Korean","data":"a"},{"language":"Korean","data":"b"}]}""", "placed")]
    [InlineData(SystemLanguage.Korean, """{"localizingTitles":[{"language":"Korean"}]}""", "placed")]
    [InlineData(SystemLanguage.Korean, """{"titles":[]}""", "placed")]
    [InlineData(SystemLanguage.Korean, "{", "placed")]
    public void A_title_shows_the_devices_language_or_English_and_a_faulty_file_leaves_the_text_as_placed(
        SystemLanguage language,
        string file,
        string expected)
    {
        File.WriteAllText(Path.Combine(content.FullName, "title.json"), file);
        App.Device.Language = language;

        var title = App.Scenes.Scene.Attach(new LocalizingTitleText("title.json", TextStyle.Amount) { Text = "placed" });
        host.Step();

        Assert.Equal(expected, title.Text);
    }
}
