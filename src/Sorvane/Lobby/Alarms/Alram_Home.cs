using Sorvane.Data;

namespace Sorvane.Lobby.Alarms;

/// <summary>The small gift was not finished when the lobby opened.</summary>
public sealed class Alram_Home : Alram
{
    protected override void Refresh() => mark.Active = !PlayerDataManager.GetZibbyGift().IsCompleteZibbyGift();
}
