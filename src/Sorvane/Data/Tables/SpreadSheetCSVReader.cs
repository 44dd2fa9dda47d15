namespace Sorvane.Data.Tables;

/// <summary>Downloads one tab of the designers' workbook as typed rows.</summary>
public static class SpreadSheetCSVReader
{
    /// <summary>Returns at once. The callback runs once, on a later frame, with null when the tab did not arrive or is no table.</summary>
    public static void GetSpreadSheetData<T>(string key, string gid, Action<T[]?>? callback) =>
        StaticCoroutine.DoCoroutine(Download(key, gid, callback));

    static IEnumerator Download<T>(string key, string gid, Action<T[]?>? callback)
    {
        // A tab id comes from the version tab, and must not be able to lead anywhere else.
        var address = GameDefine.WorkbookUrl.Replace("{key}", Uri.EscapeDataString(key)).Replace("{gid}", Uri.EscapeDataString(gid));
        Log.Info($"Get Data From : {address}");
        var call = App.Http.Get(address);
        yield return call;

        var rows = call.Succeeded ? Read<T>(call.Text) : Fail<T>(call.Error);
        callback?.Invoke(rows);
    }

    static T[]? Read<T>(string text)
    {
        Log.Info($"Data : {text}");
        try
        {
            // An error page or a sign-in page is good CSV too, and would give a table of blank rows.
            var cells = CSVSerializer.ParseCSV(text);
            var header = CSVSerializer.MapHeader(cells);
            return CSVSerializer.GetFields(typeof(T)).Any(field => header.ContainsKey(field.Name))
                ? (T[])CSVSerializer.CreateArray(typeof(T), cells)
                : Fail<T>($"The header names no field of {typeof(T).Name}.");
        }
        catch (FormatException error)
        {
            return Fail<T>(error.Message);
        }
    }

    static T[]? Fail<T>(string? reason)
    {
        Log.Warning($"Download Error : {reason}");
        return null;
    }
}
