namespace Sorvane.Data.Tables;

/// <summary>Downloads one tab of the designers' workbook as typed rows.</summary>
public static class SpreadSheetCSVReader
{
    /// <summary>Returns at once. The callback runs once, on a later frame, with null when the tab did not arrive or is no table.</summary>
    public static void GetSpreadSheetData<T>(string key, string gid, Action<T[]?>? callback) =>
        GetSpreadSheetData(typeof(T), key, gid, rows => callback?.Invoke((T[]?)rows));

    /// <summary>The same for rows of a type known only when the program runs, such as a <see cref="SpecTable"/>'s.</summary>
    public static void GetSpreadSheetData(Type rowType, string key, string gid, Action<Array?>? callback) =>
        StaticCoroutine.DoCoroutine(Download(rowType, key, gid, callback));

    static IEnumerator Download(Type rowType, string key, string gid, Action<Array?>? callback)
    {
        // A tab id comes from the version tab, and must not be able to lead anywhere else.
        var address = GameAddresses.WorkbookUrl.Replace("{key}", Uri.EscapeDataString(key)).Replace("{gid}", Uri.EscapeDataString(gid));
        Log.Info($"Get Data From : {address}");
        var call = App.Http.Get(address);
        yield return call;

        var rows = call.Succeeded ? Read(rowType, call.Text) : Fail(call.Error);
        callback?.Invoke(rows);
    }

    static Array? Read(Type rowType, string text)
    {
        Log.Info($"Data : {text}");
        try
        {
            // An error page or a sign-in page is good CSV too, and would give a table of blank rows.
            var cells = CSVSerializer.ParseCSV(text);
            var header = CSVSerializer.MapHeader(cells);
            return CSVSerializer.GetFields(rowType).Any(field => header.ContainsKey(field.Name))
                ? CSVSerializer.CreateArray(rowType, cells)
                : Fail($"The header names no field of {rowType.Name}.");
        }
        catch (FormatException error)
        {
            return Fail(error.Message);
        }
    }

    static Array? Fail(string? reason)
    {
        Log.Warning($"Download Error : {reason}");
        return null;
    }
}
