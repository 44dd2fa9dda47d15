namespace Sorvane.TableBuilder;

/// <summary>Something that a designer has to mend. Rows count as in a spreadsheet, where the header is row 1.</summary>
public sealed record TableFault(string Table, int Row, string Column, string Problem)
{
    public string Description => $"row {Row}, column {Column}: {Problem}";
}
