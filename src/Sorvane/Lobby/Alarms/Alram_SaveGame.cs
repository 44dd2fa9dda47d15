using Sorvane.Data;

namespace Sorvane.Lobby.Alarms;

/// <summary>The profile has something new, or the cloud has not been tried yet.</summary>
public sealed class Alram_SaveGame() : Alram(PlayerDataManager.EventType.SelectProfileImage)
{
    static ref bool isClick => ref App.Static(false);

    protected override void Refresh() =>
        mark.Active = PlayerDataManager.GetProfileData().isAlram || (!isClick && !PlayerDataManager.Instance.IsCloudSave());

    protected override void OnClick() => (isClick, mark.Active) = (true, false);
}
