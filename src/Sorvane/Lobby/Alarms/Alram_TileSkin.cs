using Sorvane.Data;

namespace Sorvane.Lobby.Alarms;

/// <summary>A tile skin waited to be announced when the lobby opened.</summary>
public sealed class Alram_TileSkin : Alram
{
    static ref bool isClick => ref App.Static(false);

    protected override void Refresh() => mark.Active = !isClick && PlayerDataManager.GetSkin().GetUnlockTileSkin() != -1;

    protected override void OnClick() => (isClick, mark.Active) = (true, false);
}
