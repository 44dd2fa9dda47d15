/*
 * Gathers a statement's text and its parameters side by side. The compiler turns an interpolated
 * string into calls that append each literal and hole in order, and ToCommand then builds the
 * command: gid = {7} becomes gid = $p0, with 7 bound to $p0.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Sorvane.Server.Storage;

/// <summary>A statement written as an interpolated string. Every hole becomes a parameter, so no value can become SQL.</summary>
[InterpolatedStringHandler]
readonly struct Sql(int literalLength, int formattedCount)
{
    static readonly string[] names = [.. Enumerable.Range(0, 16).Select(index => $"$p{index}")];

    readonly StringBuilder text = new(literalLength + 4 * formattedCount);
    readonly List<SqliteParameter> parameters = new(formattedCount);

    public void AppendLiteral(string literal) => text.Append(literal);

    public void AppendFormatted(object value)
    {
        // The count before adding numbers the hole; from the seventeenth on, the name is built
        // afresh.
        var index = parameters.Count;
        var name = index < names.Length ? names[index] : $"$p{index}";
        text.Append(name);
        parameters.Add(new SqliteParameter(name, value));
    }

    public SqliteCommand ToCommand(SqliteConnection connection)
    {
        var command = connection.CreateCommand();
        command.CommandText = text.ToString();
        command.Parameters.AddRange(parameters);
        return command;
    }
}
