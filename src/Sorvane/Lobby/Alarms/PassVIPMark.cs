using Sorvane.Data;

namespace Sorvane.Lobby.Alarms;

/// <summary>A crown on whatever the season pass improves, while that is bought and running.</summary>
public sealed class PassVIPMark : Node
{
    readonly Picture root;

    public PassVIPMark(float size = 64)
    {
        Add(root = new Picture("icons/crown") { Size = size, Rotation = 20 });
        Add(new DataListener(Refresh, PlayerDataManager.EventType.BriselPass_Refresh));
    }

    protected override void OnEnable() => Refresh();

    void Refresh() => root.Active = PlayerDataManager.GetBrislPass().IsPassPurchase;
}
