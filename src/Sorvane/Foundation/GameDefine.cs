namespace Sorvane.Foundation;

/// <summary>The names and addresses by which the outside world knows the game.</summary>
public static class GameDefine
{
    /// <summary>Tells this game's requests apart on a server that runs several.</summary>
    public const short gameCode = 1;

    public const int GlobalRankCount = 3;
    public const string gameName = "Sorvane";
    public const string networkProjectKey = "Halvoren";
    public const string crosspromotionKey = "KD-QVL";

    /// <summary>The base address of the content host, from which every relative address is taken.</summary>
    public const string S3URL = "./";

    public static string bundleName => App.Settings["Store:BundleName"] ?? "com.example.sorvane";
    public static string iosAppId => App.Settings["Store:IosAppId"] ?? "0";
    public static string SupportEmail => App.Settings["SupportEmail"] ?? "support@sorvane.example";

    /// <summary>The address of one workbook tab as CSV, with {key} for the document key and {gid} for the tab's id.</summary>
    public static string WorkbookUrl => App.Settings["WorkbookUrl"] ?? "workbook/{key}/export?gid={gid}";

    public static string WorkbookKey => App.Settings["WorkbookKey"] ?? "sorvane";
    public static string WorkbookVersionGid => App.Settings["WorkbookVersionGid"] ?? "0";
}
