/*
 * Checks the choice of language column and the filling in of parameters. InitLocalizing runs in
 * the constructor, after the field has started a host with the small table, and the tests then
 * switch the device's language, which is read at each lookup.
 */
using Sorvane.Data.Tables;
using Sorvane.Platform.Services;
using Sorvane.Tests.Data.Tables;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Tests.Data.Texts;

public sealed class LocalizingTests : IDisposable
{
    /// <summary>
    /// Cells of the first Column row name their own column, so an answer shows where it was read.
    /// The second such row must be ignored.
    /// </summary>
    readonly TableHost game = new(new SpecData
    {
        specLocalize = CSVSerializer.Deserialize<SpecLocalize>("""
            key,kr,en,ja,fr,de,es,pt,it,zhTW,vn,th
            Column,kr,en,ja,fr,de,es,pt,it,zhTW,vn,th
            Column,second,second
            Score,,{1} of {0}
            Broken,,{0 and {7}
            """),
    });

    public LocalizingTests() => LocalizingStringManager.Instance.InitLocalizing();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_language_reads_its_own_column_and_any_other_reads_English()
    {
        var columns = Enum.GetValues<SystemLanguage>().Select(language =>
        {
            App.Device.Language = language;
            return GetLangValue("Column");
        });

        Assert.Equal("en en kr ja fr de es pt it zhTW en vn th", string.Join(' ', columns));
    }

    /// <summary>
    /// The parameters 8 and 3 fill {0} and {1}. An empty Korean cell stays empty and does not fall
    /// back to English, and a malformed pattern is returned unfilled.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Score", "3 of 8")]
    [InlineData(SystemLanguage.Korean, "Score", "")]
    [InlineData(SystemLanguage.English, "Missing", "Key : Missing")]
    [InlineData(SystemLanguage.English, "Broken", "{0 and {7}")]
    public void A_text_is_filled_in_and_never_fails(SystemLanguage language, string key, string expected)
    {
        App.Device.Language = language;

        Assert.Equal(expected, GetLangValueParam(key, 8, 3));
    }
}
