/*
 * Checks the game's CSV tables and the validation that TableSet.Read makes of them. The first test
 * compares the tables with the built-in JSON set; the others start from the real files, damage one
 * thing and look for the fault it causes. Read takes its files through two functions, one by table
 * name and one by chapter id, so a test can swap a single file without touching the disk.
 */
using Sorvane.Data.Tables;
using Sorvane.Platform.Storage;
using Sorvane.TableBuilder;

namespace Sorvane.Tests.TableBuilder;

public class TableSetTests
{
    static ContentFolder Content => ContentFolder.BesideProgram;

    [Fact]
    public void The_built_in_set_is_what_the_game_would_download()
    {
        var downloaded = new SpecData();
        foreach (var table in SpecTable.All)
            table.SetRows(downloaded, CSVSerializer.CreateArray(table.RowType, CSVSerializer.ParseCSV(TextOf(table.Name))));

        // The texts must match exactly, so a table that changes without the built-in set being
        // written anew fails here.
        Assert.Equal(SpecJson.Write(downloaded), Content.ReadText(SpecDataManager.BuiltInPath));
    }

    /// <summary>
    /// Rows count from 1 with the header included. Row 1 of "tile" therefore renames the coinPrice
    /// column, while row 3 changes the second row of data.
    /// </summary>
    [Theory]
    [InlineData("tile", 1, "coinPrice", "price")]
    [InlineData("tile", 3, "coinPrice", "plenty")]
    [InlineData("tile", 3, "coinPrice", "-5")]
    [InlineData("tile", 3, "unlockType", "9")]
    [InlineData("tile", 3, "id", "1")]
    [InlineData("tile", 5, "id", "77")]
    [InlineData("tile", 5, "unlockValue", "99")]
    [InlineData("option", 2, "value", "1.5")]
    [InlineData("offer", 2, "ShopId", "999")]
    [InlineData("shop", 2, "price", "$4.99")]
    [InlineData("collect", 4, "chapter", "99")]
    [InlineData("zibbygift", 2, "stepRewardProduct_3", "HONEY")]
    [InlineData("profile", 2, "descKey", "Nowhere")]
    [InlineData("pickgame", 3, "rewardAmount4", "99")]
    [InlineData("dailygift", 2, "rewardAmount", "")]
    [InlineData("localize", 3, "key", "Time_Hours")]
    [InlineData("localize", 2, "th", "")]
    [InlineData("localize", 2, "de", "{1} Std.")]
    [InlineData("localize", 2, "fr", "{0} h}")]
    public void A_bad_cell_is_reported_with_its_file_row_and_column(string table, int row, string column, string cell)
    {
        var lines = CSVSerializer.ParseCSV(TextOf(table));
        lines[row - 1][Array.IndexOf(lines[0], column)] = cell;
        // Puts the table back together with every cell in quotes and inner quotes doubled, so that
        // commas within a text do not split it.
        var edited = string.Join('\n', lines.Select(line => string.Join(',', line.Select(text => $"\"{text.Replace("\"", "\"\"")}\""))));

        var faults = TableSet.Read(name => name == table ? edited : TextOf(name), ChapterFileOf).Faults;

        Assert.Contains((table, row, column), faults.Select(fault => (fault.Table, fault.Row, fault.Column)));
        // One bad cell must not cause faults in other rows or in tables that refer to this one.
        Assert.All(faults, fault => Assert.Equal((table, row), (fault.Table, fault.Row)));
    }

    /// <summary>
    /// A missing file is reported at row 1. In the other case the unquoted comma gives row 3 three
    /// cells under two headings.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData("id,word\n1,one\n2,two, unquoted", 3)]
    public void A_missing_file_and_a_stray_comma_are_reported(string? text, int row)
    {
        var fault = Assert.Single(TableSet.Read(name => name == "badword" ? text : TextOf(name), ChapterFileOf).Faults);

        Assert.Equal(("badword", row), (fault.Table, fault.Row));
    }

    /// <summary>
    /// One prop too few is blamed on the rows in "collect". One too many, or no chapter file at
    /// all, is blamed on the chapter.
    /// </summary>
    [Theory]
    [InlineData(-1, "collect", "order")]
    [InlineData(1, "chapter", "id")]
    [InlineData(null, "chapter", "id")]
    public void A_chapter_whose_props_differ_from_its_rows_is_reported(int? moreProps, string table, string column)
    {
        // The count comes from the real table, so the cases stay one off even if chapter 2 gains
        // or loses rows.
        var rowCount = CSVSerializer.Deserialize<SpecCollect>(TextOf("collect")).Count(row => row.chapter == 2);
        var file = moreProps is { } more ? $$"""{"props":[{{string.Join(',', Enumerable.Repeat("{}", rowCount + more))}}]}""" : null;

        var fault = Assert.Single(TableSet.Read(TextOf, id => id == 2 ? file : ChapterFileOf(id)).Faults);

        Assert.Equal((table, column), (fault.Table, fault.Column));
        Assert.Contains("chapters/2/chapter.json", fault.Problem);
    }

    /// <summary>
    /// Looks among the built-in chapters first, then among the hosted ones, and gives null if
    /// neither has the file.
    /// </summary>
    static string? ChapterFileOf(int id) =>
        Content.ReadText($"chapters/{id}/chapter.json") ?? Content.ReadText($"hosted/chapters/{id}/chapter.json");

    static string TextOf(string table) => Content.ReadText($"tables/{table}.csv")!;
}
