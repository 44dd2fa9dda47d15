namespace Sorvane.Editor.Web;

/// <summary>The statistics of a stage.</summary>
public sealed class MapLogPacketData
{
    public int gid;
    public string difficulty = "";
    public int use_layer, use_group;

    /// <summary>The tiles on each of the first ten floors.</summary>
    public int f1, f2, f3, f4, f5, f6, f7, f8, f9, f10;

    public int total, start_open_tile;
}
