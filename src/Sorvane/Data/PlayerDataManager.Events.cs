/*
 * Maps an EventType to one combined delegate, so that several handlers can hang on the same event.
 * PlayEvent calls them directly, in the order they were added, and does nothing for an event
 * without handlers. No data is passed along: a handler has to read the current values itself.
 */
namespace Sorvane.Data;

// Screens never poll the save: they subscribe while active, and each operation raises its event after the change.
public sealed partial class PlayerDataManager
{
    public delegate void DataChangeEvent();

    public enum EventType
    {
        Coin_Change,
        Heart_Change,
        Tile_Change,
        Background_Change,
        Item_Count_Change,
        Tile_Stock_Dir_Change,
        Change_Game_Data,
        Clear_Mission,
        Complete_Mission,
        Gold_Change,
        Collection_Change,
        BuyPackage,
        BuyIAP,
        ProfileComplete,
        Gain_AdCoin,
        Mission_Rank_Refresh,
        ZibbyGift_Refresh,
        BriselPass_Refresh,
        AdRemove,
        ChangeTileSkin,
        UnlockTileSkin,
        DownloadChapter,
        LoadGoldTournament,
        GoldTournamentGradeChange,
        OpenSpecialPack,
        OpenGoldTournamentPack,
        SelectProfileImage,
        MailCheck,
        RefreshPickGame,
        OpenPickGamePack,
    }

    readonly Dictionary<EventType, DataChangeEvent?> eventList = [];

    /// <summary>
    /// Adding the same handler twice makes it run twice, so each AddEvent needs its own
    /// RemoveEvent.
    /// </summary>
    public void AddEvent(EventType type, DataChangeEvent handler) => eventList[type] = eventList.GetValueOrDefault(type) + handler;

    public void RemoveEvent(EventType type, DataChangeEvent handler) => eventList[type] = eventList.GetValueOrDefault(type) - handler;

    public void PlayEvent(EventType type) => eventList.GetValueOrDefault(type)?.Invoke();

    /// <summary>
    /// Called after a cloud copy has replaced the save, when any value may have changed.
    /// </summary>
    public void PlayAllEvent()
    {
        foreach (var type in Enum.GetValues<EventType>())
            PlayEvent(type);
    }
}
