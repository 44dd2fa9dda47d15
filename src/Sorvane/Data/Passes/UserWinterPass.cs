using System.Text.Json.Serialization;
using Sorvane.Data.Tables;
using Sorvane.Services.Network;

namespace Sorvane.Data.Passes;

/// <summary>The pass that runs once a year, in December, on keys found under hidden tiles.</summary>
public sealed class UserWinterPass : UserBriselPass
{
    const int OPEN_MONTH = 12;

    /// <summary>The chance, in percent, that the next hidden tile holds a key. It is stored after the inherited fields.</summary>
    [JsonPropertyOrder(1)]
    public int keyFindRate;

    public override SpecBriselPass.Pass pass => SpecBriselPass.Pass.Winter;

    public override bool IsPossibleOpen()
    {
        var now = NetworkManager.ServerTime;
        if (!IsWithinOpenStages || now.Month != OPEN_MONTH)
            return false;
        return passPlayCnt == 0 || (!IsPassProgress() && now.Year != GetEndPassTime.Year);
    }
}
