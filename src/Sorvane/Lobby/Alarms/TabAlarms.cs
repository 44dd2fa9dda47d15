using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Lobby.Alarms;

/// <summary>The shop's coin advert can be watched again.</summary>
public sealed class Alram_ShopTap() : Alram(EventType.Gain_AdCoin)
{
    Coroutine? timer;

    static ref bool isClick => ref App.Static(false);

    protected override void Refresh()
    {
        StopTimer();
        mark.Active = !isClick && PlayerDataManager.GetAdData().GetAdRewardTime() <= App.UtcNow;
        if (!isClick && !mark.Active)
            timer = Delay(1, Refresh);
    }

    protected override void OnClick()
    {
        isClick = true;
        Refresh();
    }

    void StopTimer() => timer?.Stop();
}

/// <summary>The current chapter has content left to download.</summary>
public sealed class Alram_ChapterSelect() : Alram(EventType.DownloadChapter)
{
    protected override void Refresh()
    {
        mark.Active = false;
        ResourceManager.Instance.GetDownloadSize(PlayerDataManager.GetCollectData().GetLastChapter(), bytes => mark.Active = bytes > 0);
    }
}

/// <summary>The small gift was not finished when the lobby opened.</summary>
public sealed class Alram_Home : Alram
{
    protected override void Refresh() => mark.Active = !PlayerDataManager.GetZibbyGift().IsCompleteZibbyGift();
}

/// <summary>A rank mission waits to be collected, or a profile to be set.</summary>
public sealed class Alram_Rank() : Alram(EventType.Mission_Rank_Refresh, EventType.ProfileComplete)
{
    static ref bool isClick => ref App.Static(false);

    protected override void Refresh() => mark.Active = PlayerDataManager.GetMissionData().IsCompleteMission(MissionType.Rank)
        || (!isClick && !PlayerDataManager.GetProfileData().isProfileSet && PlayerDataManager.Instance.IsRankStage());

    protected override void OnClick() => (isClick, mark.Active) = (true, false);
}

/// <summary>A tile skin waited to be announced when the lobby opened.</summary>
public sealed class Alram_TileSkin : Alram
{
    static ref bool isClick => ref App.Static(false);

    protected override void Refresh() => mark.Active = !isClick && PlayerDataManager.GetSkin().GetUnlockTileSkin() != -1;

    protected override void OnClick() => (isClick, mark.Active) = (true, false);
}
