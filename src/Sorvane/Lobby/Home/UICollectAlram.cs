using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Lobby.Home;

/// <summary>A speech bubble with the prop that the player can buy right now. Its tail points down.</summary>
public sealed class UICollectAlram : Node
{
    readonly Picture alramObj, collectIcon;
    readonly Node idleIcon;

    /// <param name="idleIcon">What the bubble takes the place of, so that it hides little of the chapter's picture.</param>
    public UICollectAlram(Node idleIcon)
    {
        this.idleIcon = idleIcon;
        Add(new DataListener(
            Refresh, EventType.Collection_Change, EventType.Coin_Change, EventType.Gold_Change, EventType.DownloadChapter));
        Add(alramObj = new Picture("lobby/bubble") { Pivot = (0.5f, 0), Active = false });
        alramObj.Add(collectIcon = new Picture { Size = (126, 112), Y = 14 });
    }

    public bool IsShown => alramObj.Active;

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        var wasShown = IsShown;
        (alramObj.Active, idleIcon.Active) = (false, true);
        if (SpecDataManager.Instance.GetSpecCollect(PlayerDataManager.GetCollectData().GetBuyPossibleCollectId()) is not { } prop)
            return;

        ResourceManager.Instance.GetCollectIcon(prop, icon =>
        {
            (collectIcon.Sprite, alramObj.Active, idleIcon.Active) = (icon, true, false);
            if (wasShown)
                return;
            alramObj.KillTweens();
            alramObj.MoveYTo(18, 0.4f, Ease.InOutSine).From(0).Loop(6, yoyo: true);
        });
    }
}
