namespace Sorvane.Data.Tables;

/// <summary>A row of the "option" table: one tunable value.</summary>
public sealed class SpecOption
{
    public string option_id = "";
    public string value = "";
}
