using System.Globalization;
using Sorvane.Game.Stages;
using Sorvane.Game.Tiles;

namespace Sorvane.Editor;

/// <summary>The level editor's controller. It holds the edited stage, makes every change to it, and announces each to the panels.</summary>
public sealed partial class MapToolManager : MonoSingleton<MapToolManager>, ISceneOwned
{
    public MapToolManager()
    {
        Size = LayoutSize;
        Build();
    }

    public static TileSkinSet tileSkinSet => TileSkinSet.Load(1);

    /// <summary>The edited stage. It outlives the scene, so that a play test comes back to it.</summary>
    public static ref MapData mapData => ref App.StaticObject(() => new MapData());

    /// <summary>Whether the editor has shown a stage in this run of the program.</summary>
    static ref bool isStageShown => ref App.Static(false);

    public int Floor { get; private set; } = 1;

    /// <summary>The group that is painted next; 0 leaves it to the deal.</summary>
    public int SelectedGroup { get; private set; }

    public SelectTileType nowSelectTileType { get; private set; }

    public int goldIndex
    {
        get => mapData.goldIndex;
        set
        {
            mapData.goldIndex = value;
            PlayEvent(EventType.Change_Gold_Index);
        }
    }

    public int GetStageGID() => mapData.gid;

    public int GetMapSize() => mapData.size;

    public int GetMaxFloor() => mapData.maxFloor;

    public MapData.Difficulty GetDifficulty() => mapData.difficulty;

    public Dictionary<TilePos, TileData> GetTileData() => new(mapData.map);

    public bool IsArtContain(int art) => mapData.tileArts.Contains(art);

    public int GetSelectedArtCount() => mapData.tileArts.Count;

    public int GetGroupCount() => mapData.groupMaxSetCount.Count;

    public int GetGroupMaxSetCount(int group) => mapData.groupMaxSetCount.ElementAtOrDefault(group - 1);

    public int GetGroupTotalMaxSetCount() => mapData.groupMaxSetCount.Sum();

    /// <summary>-1 for a group that has no art.</summary>
    public int GetArtNum(int group) => group >= 1 && group <= GetSelectedArtCount() ? mapData.tileArts[group - 1] : -1;

    public Sprite? GetArtIcon(int group) => tileSkinSet.GetTileIcon(GetArtNum(group));

    public void AddArt(int art)
    {
        if (mapData.AddTileArts(art))
            PlayEvent(EventType.Art_Change);
    }

    public void RemoveArt(int art)
    {
        if (mapData.RemoveTileArts(art))
            PlayEvent(EventType.Art_Change);
    }

    public void SetSelectedGroup(int group)
    {
        if (group > GetGroupCount())
            return;

        SelectedGroup = group;
        PlayEvent(EventType.Group_Change);
    }

    public void SetGroupMaxSetCount(int group, int sets)
    {
        if (group < 1 || group > GetGroupCount())
            return;

        mapData.groupMaxSetCount[group - 1] = sets;
        PlayEvent(EventType.Group_Info_Change);
    }

    public void SetDifficulty(MapData.Difficulty difficulty)
    {
        mapData.difficulty = difficulty;
        PlayEvent(EventType.Difficulty_Info_Change);
    }

    /// <summary>Stages are not timed, so nothing is stored.</summary>
    public void SetRecoveryTime(int seconds) => PlayEvent(EventType.Star_Info_Change);

    protected override void OnCreate()
    {
        base.OnCreate();
        selectTileTypeDropdown.Changed += ChangeTileTypeToggle;
        hiddenCountInput.EditEnded += SetHiddenTileCount;
        hiddenToggle.Changed += SetHiddenToggle;
        Add(new MapToolListener(RefreshSelectHiddenCount, EventType.Map_Open, EventType.Tile_Change));
        InitErrorList();
        PlayEvent(EventType.Art_Set_Change);
    }

    protected override void OnStart()
    {
        // Back from a play test the stage is reopened as it was left, even one drawn after the first load had failed.
        if (isStageShown)
        {
            nowGid = Math.Max(1, mapData.gid);
            MapOpen(mapData);
            return;
        }

        // Should the load fail, there is still an empty stage to draw on.
        ShowStage();
        LoadMap(Math.Max(1, App.Store.GetInt(CurrentMapKey, 1)));
    }

    protected override void OnUpdate() => Shortcut();

    void SetHiddenTileCount(string text)
    {
        mapData.hiddenTileCount = int.TryParse(text, CultureInfo.InvariantCulture, out var count) ? count : 0;
        hiddenCountInput.Show(mapData.hiddenTileCount);
    }

    void SetHiddenToggle(bool isOn) => ChangeTileTypeToggle((int)(isOn ? SelectTileType.Hidden : SelectTileType.Normal));

    void ChangeTileTypeToggle(int index)
    {
        nowSelectTileType = (SelectTileType)index;
        selectTileTypeDropdown.SetWithoutNotice(index);
        hiddenToggle.SetWithoutNotice(nowSelectTileType == SelectTileType.Hidden);
    }
}
