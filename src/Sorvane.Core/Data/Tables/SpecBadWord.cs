namespace Sorvane.Data.Tables;

/// <summary>A row of the "badword" table: a forbidden nickname, in lower case.</summary>
public sealed class SpecBadWord : SpecBase
{
    public string word = "";
}
