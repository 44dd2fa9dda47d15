using System.Text.Json.Serialization;

namespace Sorvane.Services.Network.Messages;

/// <summary>One gift in the mail. <c>ID</c> is the name or number of a reward type, or of a shop product.</summary>
public sealed class RewardItemTable
{
    public string ID = "";
    public int ItemType;
    public int Count;
}

/// <summary>Asks whether mail is waiting.</summary>
public sealed class Req_MailCheck : ReqSession
{
    public override string SubURL => "game/mail/check";
}

public sealed class Res_MailCheck : Res
{
    public const int Waiting = 1;

    public int status;
}

/// <summary>Takes everything out of the player's mailbox.</summary>
public sealed class Req_MailGet : ReqSession
{
    public override string SubURL => "game/mail/get";
}

public sealed class Res_MailGet : Res, IJsonOnDeserialized
{
    public RewardItemTable[]? items;
    public RewardItemTable[]? shopItems;

    void IJsonOnDeserialized.OnDeserialized()
    {
        Wire.RequireRows(items);
        Wire.RequireRows(shopItems);
    }
}
