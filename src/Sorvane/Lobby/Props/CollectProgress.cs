using Sorvane.Data;

namespace Sorvane.Lobby.Props;

/// <summary>How many of a chapter's props the player owns, on the way to the chapter's present.</summary>
public sealed class CollectProgress : Gauge
{
    public CollectProgress()
    {
        Add(new Picture("icons/present") { Anchor = Anchor.Right, Size = 108, Position = (-6, 8) });
        Add(new DataListener(Refresh, PlayerDataManager.EventType.Collection_Change));
    }

    /// <summary>Whether it follows the current chapter by itself.</summary>
    public bool isAutoRefresh { get; init; } = true;

    Label progressCount => Label;

    public void SetCollectGage(int chapterId)
    {
        var collection = PlayerDataManager.GetCollectData();
        var (owned, all) = (collection.GetBuyCollectList(chapterId)?.Count ?? 0, collection.GetChapterSpecCollects(chapterId)?.Count ?? 0);
        Active = all > 0;
        (progressCount.Text, Value) = ($"{owned}/{all}", (float)owned / all);
    }

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        if (isAutoRefresh)
            SetCollectGage(PlayerDataManager.GetCollectData().GetLastChapter());
    }
}
