namespace Sorvane.Editor;

/// <summary>The kinds of change that the level editor announces to its panels and to the stage rules.</summary>
public enum EventType
{
    Map_Open,
    BoardSize_Change,
    Current_Floor_Change,
    Max_Floor_Change,
    Art_Set_Change,
    Art_Change,
    Group_Change,
    Group_Info_Change,
    Tile_Change,
    Star_Info_Change,
    Difficulty_Info_Change,
    Error_List_Changed,
    Change_Gold_Index,
    Map_Save,
    StackChange,
}
