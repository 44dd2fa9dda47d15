using Sorvane.Data;
using Sorvane.Data.Profile;
using Sorvane.Services.Network;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Popups.Profile;

/// <summary>One player's place in a ranking or a league. The player's own is marked, and follows changes of the profile.</summary>
public abstract partial class PlayerSlot : Node
{
    protected PlayerSlot() => Add(new DataListener(Refresh, EventType.ProfileComplete));

    public long uid { get; private set; }

    public virtual void SetRank(RankData rankData)
    {
        Active = true;
        uid = rankData.uid;
        profileUI.Set(rankData);
        pointTxt.Text = $"{rankData.value}";
        Refresh();
    }

    public void Refresh()
    {
        myRankObj.Active = NetworkManager.Instance.IsMyUID(uid);
        if (myRankObj.Active)
            profileUI.Set(PlayerDataManager.GetProfileData().profileData);
    }
}
