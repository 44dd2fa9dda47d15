namespace Sorvane.Data.Tables;

/// <summary>A row of the "localize" table: one text in every language.</summary>
public sealed class SpecLocalize
{
    public string key = "";
    public string kr = "";
    public string en = "";
    public string ja = "";
    public string fr = "";
    public string de = "";
    public string es = "";
    public string pt = "";
    public string it = "";
    public string zhTW = "";
    public string vn = "";
    public string th = "";
}
