namespace Sorvane.Data.Tables;

/// <summary>A row of the version tab: where a table lies in the workbook, and how new it is.</summary>
public sealed class SpecDataVersion
{
    /// <summary>The row whose <see cref="table_gid"/> is the oldest application version that may still be played.</summary>
    public const string ForceUpdate = "forceupdate";

    /// <summary>The row whose <see cref="table_gid"/> is the application version that players are invited to update to.</summary>
    public const string SoftUpdate = "softupdate";

    public string table_name = "";
    public string table_gid = "";
    public int table_version;
}
