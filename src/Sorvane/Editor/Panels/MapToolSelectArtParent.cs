using Sorvane.Game.Rules;

namespace Sorvane.Editor.Panels;

/// <summary>The art picker: one button for each picture of a skin.</summary>
public sealed class MapToolSelectArtParent() : Grid(columns: 10, cell: (53, 54))
{
    static readonly Template<MapToolButtonSelectArt> buttonSelectArtPrefab = new(() => new MapToolButtonSelectArt());

    protected override void OnStart()
    {
        for (var art = 0; art < GameSettings.artCountInSet; art++)
            ObjectGenerator.Instance.GenerateObject(buttonSelectArtPrefab, this).SetArt(art);
    }
}
