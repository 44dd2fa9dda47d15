using System.Globalization;
using System.Reflection;
using System.Text;

namespace Sorvane.Data.Tables;

/// <summary>
/// Turns the designers' CSV into typed rows: the first line is the header, and each column feeds the field of its name.
/// Whatever cannot be turned into rows ends in a <see cref="FormatException"/>.
/// </summary>
public static class CSVSerializer
{
    public static T[] Deserialize<T>(string text) => (T[])CreateArray(typeof(T), ParseCSV(text, ','));

    /// <summary>Splits a text into rows of cells. Blank lines add no row, and an unquoted empty cell at a row's end is dropped.</summary>
    public static List<string[]> ParseCSV(string text, char separator = ',')
    {
        List<string[]> rows = [];
        List<string> row = [];
        var cell = new StringBuilder();
        var isQuoting = false;

        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            char? next = i + 1 < text.Length ? text[i + 1] : null;
            switch (isQuoting, character, next)
            {
                case (true, '\\' or '"', '"'):
                case (true, '\\', 'n'):
                    cell.Append(next == 'n' ? '\n' : '"');
                    i++;
                    break;
                case (true, '"', _):
                    EndCell();
                    isQuoting = false;
                    i += next == separator ? 1 : 0;
                    break;
                case (false, '\r' or '\n', _):
                    EndRow();
                    break;
                case (false, _, _) when character == separator:
                    EndCell();
                    break;
                case (false, '"', _):
                    isQuoting = true;
                    break;
                default:
                    cell.Append(character);
                    break;
            }
        }

        EndRow();
        return rows;

        void EndCell()
        {
            row.Add(cell.ToString());
            cell.Clear();
        }

        void EndRow()
        {
            if (cell.Length > 0)
                EndCell();

            if (row.Count > 0)
            {
                rows.Add([.. row]);
                row.Clear();
            }
        }
    }

    public static Array CreateArray(Type type, List<string[]> rows)
    {
        var header = MapHeader(rows);
        var array = Array.CreateInstance(type, rows.Count - 1);
        for (var i = 1; i < rows.Count; i++)
            array.SetValue(Create(rows[i], header, type), i - 1);

        return array;
    }

    /// <summary>The column of each header text, and of that text reduced to its lower-case letters and digits ("ID" feeds id).</summary>
    public static Dictionary<string, int> MapHeader(List<string[]> rows)
    {
        var titles = rows.FirstOrDefault() ?? throw new FormatException("There is no header row.");
        Dictionary<string, int> header = [];
        foreach (var (column, title) in titles.Index())
        {
            if (!header.TryAdd(title, column))
                throw new FormatException($"The header has \"{title}\" twice.");

            header.TryAdd(string.Concat(title.Where(char.IsAsciiLetterOrDigit)).ToLowerInvariant(), column);
        }

        return header;
    }

    public static FieldInfo[] GetFields(Type type) => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    public static object Create(string[] cells, Dictionary<string, int> header, Type type)
    {
        var row = Activator.CreateInstance(type)!;
        foreach (var field in GetFields(type))
        {
            if (header.TryGetValue(field.Name, out var column) && column < cells.Length)
                SetValue(row, field, cells[column]);
        }

        return row;
    }

    public static void SetValue(object row, FieldInfo field, string cell)
    {
        if (cell.Length == 0)
            return;

        try
        {
            var type = field.FieldType;
            field.SetValue(row, type.IsArray ? ToArray(cell, type.GetElementType()!) : ToValue(cell, type));
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException or InvalidCastException)
        {
            throw new FormatException($"\"{cell}\" is no {field.FieldType.Name}.", error);
        }
    }

    static Array ToArray(string cell, Type elementType)
    {
        var parts = cell.Split(',');
        var array = Array.CreateInstance(elementType, parts.Length);
        foreach (var (index, part) in parts.Index())
            array.SetValue(ToValue(part, elementType), index);

        return array;
    }

    static object ToValue(string cell, Type type)
    {
        if (type.IsEnum)
        {
            // Enum.Parse would take a list of names for a set of flags, and make a third value of two.
            return cell.Contains(',') ? throw new FormatException() : Enum.Parse(type, cell);
        }

        var isRounded = cell.Contains('.') && (type == typeof(int) || type == typeof(long) || type == typeof(short));
        return Convert.ChangeType(isRounded ? float.Parse(cell, CultureInfo.InvariantCulture) : cell, type, CultureInfo.InvariantCulture);
    }
}
