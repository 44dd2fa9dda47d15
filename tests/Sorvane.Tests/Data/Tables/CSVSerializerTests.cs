/*
 * Pins down how table text becomes cells and then typed rows. ParseCSV is tried alone on quoting
 * and line ends, and Deserialize on matching columns to fields, converting values and refusing bad
 * input. Row is a small table type whose initial values show which cells were left unset.
 */
using System.Globalization;
using CsCheck;
using Sorvane.Data;
using Sorvane.Data.Tables;

namespace Sorvane.Tests.Data.Tables;

public class CSVSerializerTests
{
    /// <summary>
    /// Blank lines vanish, but a line of commas stays a row, and a comma at the end of a line adds
    /// no cell, so three commas make three cells. The two characters \n become a line break only
    /// inside quotes. A closing quote ends its cell even without a comma, and an unclosed one runs
    /// to the end of the text.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\n\r\nc,d\n", "a|b/c|d")]
    [InlineData("a,b,\n,c,,d\n,,,", "a|b/|c||d/||")]
    [InlineData("a,\"b,c\",\"\",d", "a|b,c||d")]
    [InlineData("\"a\"\"b\",\"c\\\"d\"", "a\"b|c\"d")]
    [InlineData("\"a\\nb\",\"c\nd\",e\\nf,\"g\\h\"", "a\nb|c\nd|e\\nf|g\\h")]
    [InlineData("a\"b,c\"d", "ab,c|d")]
    [InlineData("a,\"never closed\nb", "a|never closed\nb")]
    public void A_text_is_split_in_the_designers_dialect(string text, string expected) =>
        Assert.Equal(expected, string.Join('/', CSVSerializer.ParseCSV(text).Select(row => string.Join('|', row))));

    [Fact]
    public void Columns_feed_the_fields_that_they_name()
    {
        // Column names match without regard to case, and empty cells keep the field's initial
        // value. The 3 in the second row is read as the number of ItemUndo.
        var rows = CSVSerializer.Deserialize<Row>("ID,remark,Two Words,two_words,rewardType,counts\n7,x,a, b ,Coin,\"1,2\"\n8,,,,3\n,,,");

        Assert.Equal([7, 8, 0], rows.Select(row => row.id));
        Assert.Equal([" b ", "none", "none"], rows.Select(row => row.two_words));
        Assert.Equal([RewardType.Coin, RewardType.ItemUndo, RewardType.Null], rows.Select(row => row.rewardType));
        Assert.Equal([1, 2], rows[0].counts);
        Assert.Empty(CSVSerializer.Deserialize<Row>("id\n"));
    }

    [Fact]
    public void Numbers_are_read_alike_where_the_comma_is_the_decimal_mark()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            // Ids with a fraction round to the nearest whole number, and halves go to the even
            // one: 2.5 gives 2 but 3.5 gives 4.
            var rows = CSVSerializer.Deserialize<SpecOffer>("id,priceSumLess\n12.0,9.99\n-0.5\n2.5\n3.5\n2.7");

            Assert.Equal([12, 0, 2, 4, 3], rows.Select(row => row.id));
            Assert.Equal(9.99f, rows[0].priceSumLess);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Refused are an empty text, a repeated column, a word or an overflow in a number, and an
    /// enumeration name in the wrong case or joined to another.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("id,id\n1,2")]
    [InlineData("id\nseven")]
    [InlineData("id\n99999999999")]
    [InlineData("id\n9.9e30")]
    [InlineData("rewardType\ncoin")]
    [InlineData("rewardType\n\"Coin,NoAds\"")]
    public void A_text_that_is_no_table_is_refused(string text) =>
        Assert.Throws<FormatException>(() => CSVSerializer.Deserialize<Row>(text));

    [Fact]
    public void A_mangled_text_gives_rows_or_is_refused_and_nothing_else() =>
        Gen.String[Gen.Char["1290.,,,\"\\\n\r -eNaCoin"], 0, 30].Sample(text =>
        {
            // FormatException is the one failure callers have to expect, so any other exception
            // fails the sample.
            var error = Record.Exception(() => CSVSerializer.Deserialize<SpecBriselPass>($"pass,passGoal,rewardType1,rewardDatas\n{text}"));
            return error is null or FormatException;
        }, iter: 2000);

    public sealed class Row : SpecBase
    {
        public string two_words = "none";
        public RewardType rewardType;
        public int[] counts = [];
    }
}
