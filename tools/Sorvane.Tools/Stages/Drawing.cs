using Sorvane.Game.Stages;

namespace Sorvane.Tools.Stages;

/// <summary>A board drawn in characters between two bars, in one of the text files beside this class.</summary>
/// <param name="Heading">What stands in brackets above the drawing.</param>
/// <param name="Marks">Every character but the blanks, with its column and its line counted from the bottom.</param>
sealed record Drawing(string Heading, List<(char Mark, int X, int Line)> Marks)
{
    /// <summary>The ground floors of the generated stages, by family.</summary>
    public static ILookup<string, List<TilePos>> Shapes { get; } =
        ReadAll("shapes.txt").ToLookup(drawing => drawing.Heading, drawing => drawing.GroundFloor());

    public static IEnumerable<Drawing> ReadAll(string file)
    {
        using var reader = new StreamReader(typeof(Drawing).Assembly.GetManifestResourceStream(typeof(Drawing), file)!);
        foreach (var section in reader.ReadToEnd().Split("\n[").Skip(1))
        {
            var rows = section.Split('\n').Where(line => line.StartsWith('|')).Select(line => line.Split('|')[1..^1]).Reverse().ToList();
            for (var column = 0; column < rows[0].Length; column++)
            {
                var marks = rows.SelectMany((row, line) => row[column].Select((mark, x) => (Mark: mark, x, line)));
                yield return new Drawing(section[..section.IndexOf(']')], [.. marks.Where(each => each.Mark != ' ')]);
            }
        }
    }

    List<TilePos> GroundFloor()
    {
        var bottom = Marks.Min(mark => mark.Line);
        return Marks.ConvertAll(mark => new TilePos(1, mark.X, 2 * (mark.Line - bottom)));
    }
}
