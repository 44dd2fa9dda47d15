using System.Text;
using Sorvane.Data.Tables;
using Sorvane.Game.Stages;

namespace Sorvane.Editor.Converters;

/// <summary>A developer's tool for a stage table that counts whole tiles, with every even floor set off by half a tile.</summary>
public sealed class MapToolConverter : Component
{
    static string FilePath => App.Content.PathOf("Test/Example.txt");

    /// <summary>W writes the boards in half-tile steps, one to a line; R logs what was written.</summary>
    public void Test()
    {
        if (App.Input.WasPressed(Key.W))
            WriteTxt(SpecDataManager.specData.specMap.Select(row => string.Join(',', new MapData(row).map.Select(InHalfSteps))));
        if (App.Input.WasPressed(Key.R))
            Log.Info(ReadTxt());
    }

    static string InHalfSteps(KeyValuePair<TilePos, TileData> tile)
    {
        var (floor, x, y, _, _) = tile.Key;
        var offset = floor % 2 == 0 ? 1 : 0;
        return FormattableString.Invariant($"{floor}:{2 * x + offset}:{2 * y + offset}:{tile.Value.group}");
    }

    static void WriteTxt(IEnumerable<string> lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllLines(FilePath, lines, Encoding.Unicode);
    }

    static string ReadTxt() => File.Exists(FilePath) ? File.ReadAllText(FilePath) : "파일이 없습니다.";
}
