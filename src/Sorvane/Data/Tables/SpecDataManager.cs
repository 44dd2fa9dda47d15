namespace Sorvane.Data.Tables;

/// <summary>
/// Owns the live set of designer tables: the built-in set, overlaid with the newer tables of the cache and then of the workbook.
/// It loads when it is first asked for anything, and lives for the rest of the process.
/// </summary>
public sealed partial class SpecDataManager : MonoSingleton<SpecDataManager>
{
    /// <summary>The store key of the cached set.</summary>
    public const string SPEC_DATA = "SpecDatas";

    /// <summary>The built-in set among the content files; the build makes it from the CSV files.</summary>
    public const string BuiltInPath = "tables.json";

    SpecData live = new();

    public static SpecData specData => Instance.live;

    protected override void OnCreate()
    {
        base.OnCreate();
        Load();
    }

    public static void LoadSpecData() => Instance.Load();

    /// <summary>Caches the live set and makes the lookups answer from it. Start-up calls this once the refresh is over.</summary>
    public static void SaveSpecData()
    {
        var text = SpecJson.Write(specData);
        if (text != App.Store.Get(SPEC_DATA) && !App.Store.Set(SPEC_DATA, text))
            Log.Warning("The designer tables could not be cached.");
        Instance.BuildLookups(specData);
        if (PlayerDataManager.Instance.IsLoaded)
            PlayerDataManager.GetCollectData().ResetNowChapter();
    }

    void Load()
    {
        live = SpecJson.Read(App.Content.ReadBytes(BuiltInPath)) ?? new SpecData();
        foreach (var table in SpecTable.All.Where(table => table.GetRows(live) == null))
            table.SetRows(live, Array.CreateInstance(table.RowType, 0));

        if (SpecJson.Read(App.Store.Get(SPEC_DATA)) is { } cached && SpecTable.Version.GetRows(cached) != null)
            Merge(live, cached);
        BuildLookups(live);
    }

    static void Merge(SpecData builtIn, SpecData cached)
    {
        foreach (var version in builtIn.specDataVersion.DistinctBy(row => row.table_name))
        {
            if (FindVersion(cached, version.table_name) is not { } newer || newer.table_version <= version.table_version)
                continue;

            if (SpecTable.Find(version.table_name) is { } table)
            {
                if (table.GetRows(cached) is not { } rows)
                    continue;
                table.SetRows(builtIn, rows);
            }

            version.table_version = newer.table_version;
        }
    }

    static SpecDataVersion? FindVersion(SpecData spec, string tableName) =>
        Array.Find(spec.specDataVersion, row => row.table_name == tableName);
}
