namespace Sorvane.Data.Tables;

public sealed partial class SpecDataManager
{
    /// <summary>The table downloads still pending; -1 until the first version tab has been answered.</summary>
    public static ref int remainSpecCount => ref App.Static(-1);

    public static ref bool specUpdateComplete => ref App.Static(false);

    static string googleKey => GameAddresses.WorkbookKey;
    static string dataVersionGID => GameAddresses.WorkbookVersionGid;

    public static bool IsSpecLoadComplete() => specUpdateComplete;

    public static int GetRemainSpecRemainCount() => remainSpecCount;

    /// <summary>Starts to bring a set up to date with the workbook, table by table.</summary>
    public static void GetAllSpec(SpecData spec) => GetDataVersionGoogleSheet(spec);

    public static void GetDataVersionGoogleSheet(SpecData spec)
    {
        specUpdateComplete = false;
        SpreadSheetCSVReader.GetSpreadSheetData<SpecDataVersion>(googleKey, dataVersionGID, rows => OnVersionTab(spec, rows ?? []));
    }

    static void OnVersionTab(SpecData updatedSpec, SpecDataVersion[] published)
    {
        remainSpecCount = 0;
        foreach (var row in published)
        {
            var local = FindVersion(updatedSpec, row.table_name);
            if ((local == null || local.table_version < row.table_version) && SpecTable.Find(row.table_name) is { } table)
                Download(updatedSpec, table, row, local?.table_version ?? 0);
        }

        if (published.Length > 0)
            updatedSpec.specDataVersion = published;

        if (remainSpecCount == 0)
        {
            Log.Info("specUpdateComplete");
            specUpdateComplete = true;
        }
    }

    static void Download(SpecData updatedSpec, SpecTable table, SpecDataVersion versionRow, int localVersion)
    {
        // The new number is withheld until the rows are here, so that a failed table is asked for again at the next start.
        var publishedVersion = versionRow.table_version;
        versionRow.table_version = localVersion;
        remainSpecCount++;
        SpreadSheetCSVReader.GetSpreadSheetData(table.RowType, googleKey, versionRow.table_gid, rows =>
        {
            if (rows != null)
            {
                table.SetRows(updatedSpec, rows);
                versionRow.table_version = publishedVersion;
            }

            if (--remainSpecCount == 0)
                specUpdateComplete = true;
        });
    }
}
