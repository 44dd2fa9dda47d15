using System.Reflection;
using Sorvane.Data.Tables;

namespace Sorvane.TableBuilder;

/// <summary>The CSV files read as the game would read them, but strictly: whatever the game would pass over is a fault here.</summary>
public sealed partial class TableSet
{
    /// <summary>The one column that may feed no field: the designers' own remarks.</summary>
    const string NoteColumn = "note";

    const int HeaderRow = 1;

    readonly Dictionary<object, (string Table, int Row)> places = [];

    public SpecData Data { get; } = new();
    public List<TableFault> Faults { get; } = [];

    /// <param name="textOf">The CSV text of a table's name, or null when there is no such file.</param>
    /// <param name="chapterFileOf">The text of a chapter's own description, or null when there is no such file.</param>
    public static TableSet Read(Func<string, string?> textOf, Func<int, string?> chapterFileOf)
    {
        var set = new TableSet();
        foreach (var table in SpecTable.All)
            set.ReadTable(table, CSVSerializer.ParseCSV(textOf(table.Name) ?? ""));

        // One unreadable cell would otherwise be blamed on every row that refers to it.
        if (set.Faults.Count == 0)
            set.CheckRules();
        if (set.Faults.Count == 0)
            set.CheckChapterFiles(chapterFileOf);
        return set;
    }

    void ReadTable(SpecTable table, List<string[]> lines)
    {
        if (ReadHeader(table, lines.FirstOrDefault() ?? []) is not { } columns)
            return;

        var rows = Array.CreateInstance(table.RowType, lines.Count - 1);
        foreach (var (index, cells) in lines.Skip(1).Index())
        {
            var row = Activator.CreateInstance(table.RowType)!;
            rows.SetValue(row, index);
            places[row] = (table.Name, HeaderRow + 1 + index);
            if (cells.Length > columns.Length)
                Report(row, $"{columns.Length + 1}", "This is beyond the header. A comma needs quotes around its cell.");
            foreach (var (field, cell) in columns.Zip(cells))
            {
                if (field != null)
                    ReadCell(row, field, cell);
            }
        }

        table.SetRows(Data, rows);
    }

    /// <summary>The field that each column feeds, or null when the header is at fault.</summary>
    FieldInfo?[]? ReadHeader(SpecTable table, string[] titles)
    {
        var fields = table.RowType.GetFields(BindingFlags.Instance | BindingFlags.Public).ToDictionary(field => field.Name);
        var faultsBefore = Faults.Count;
        if (titles.Length == 0)
            Report(["1"], "The file is missing or empty.");
        else
            Report(fields.Keys.Except(titles), "The header lacks this column.");
        Report(titles.Except([.. fields.Keys, NoteColumn]), "The table has no such column.");
        Report(titles.CountBy(title => title).Where(title => title.Value > 1).Select(title => title.Key), "The header has this twice.");
        return Faults.Count == faultsBefore ? [.. titles.Select(fields.GetValueOrDefault)] : null;

        void Report(IEnumerable<string> columns, string problem) =>
            Faults.AddRange(columns.Select(column => new TableFault(table.Name, HeaderRow, column, problem)));
    }

    void ReadCell(object row, FieldInfo field, string cell)
    {
        try
        {
            CSVSerializer.SetValue(row, field, cell);
            var value = field.GetValue(row);
            var isUnnamed = value is Enum && !Enum.IsDefined(field.FieldType, value);
            if (isUnnamed || value is int and < 0 || value is float and not (>= 0 and <= float.MaxValue))
                Report(row, field.Name, $"{cell} is out of range.");
        }
        catch (FormatException error)
        {
            Report(row, field.Name, error.Message);
        }
    }

    void Require(bool holds, object row, string column, string problem)
    {
        if (!holds)
            Report(row, column, problem);
    }

    void Report(object row, string column, string problem) => Faults.Add(new(places[row].Table, places[row].Row, column, problem));

    /// <summary>Reports what a table lacks, at the row where it could be added.</summary>
    void RequireRow<T>(bool holds, T[] rows, string column, string problem)
    {
        if (!holds)
            Faults.Add(new(SpecTable.All.Single(table => table.RowType == typeof(T)).Name, HeaderRow + 1 + rows.Length, column, problem));
    }

    void RequireUnique<T, TKey>(T[] rows, string column, Func<T, TKey> keyOf) where T : class
    {
        foreach (var same in rows.GroupBy(keyOf))
        {
            foreach (var row in same.Skip(1))
                Report(row, column, $"{same.Key} already stands in row {places[same.First()].Row}.");
        }
    }
}
