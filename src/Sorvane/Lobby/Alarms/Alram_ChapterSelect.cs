/*
 * Asks for the download size of the last chapter and shows the dot if any bytes remain.
 */
using Sorvane.Data;
using Sorvane.Foundation.Resources;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Lobby.Alarms;

/// <summary>The current chapter has content left to download.</summary>
public sealed class Alram_ChapterSelect() : Alram(EventType.DownloadChapter)
{
    protected override void Refresh()
    {
        // Off until the callback brings the size.
        mark.Active = false;
        ResourceManager.Instance.GetDownloadSize(PlayerDataManager.GetCollectData().GetLastChapter(), bytes => mark.Active = bytes > 0);
    }
}
