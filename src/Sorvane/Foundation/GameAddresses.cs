namespace Sorvane.Foundation;

/// <summary>The names and addresses of the game that a setting can change.</summary>
public static class GameAddresses
{
    public static string bundleName => App.Settings["Store:BundleName"] ?? "com.example.sorvane";
    public static string iosAppId => App.Settings["Store:IosAppId"] ?? "0";
    public static string SupportEmail => App.Settings["SupportEmail"] ?? "support@sorvane.example";

    /// <summary>The address of one workbook tab as CSV, with {key} for the document key and {gid} for the tab's id.</summary>
    public static string WorkbookUrl => App.Settings["WorkbookUrl"] ?? "workbook/{key}/export?gid={gid}";

    public static string WorkbookKey => App.Settings["WorkbookKey"] ?? "sorvane";
    public static string WorkbookVersionGid => App.Settings["WorkbookVersionGid"] ?? "0";
}
