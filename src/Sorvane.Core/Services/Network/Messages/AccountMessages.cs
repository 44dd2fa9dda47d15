using System.Text.Json.Serialization;

namespace Sorvane.Services.Network.Messages;

/// <summary>The proof of a login, sent back with every later request.</summary>
public sealed class SessionTable
{
    public short gameCode;
    public string uId = "";
    public string token = "";
    public long updateTime;
}

/// <summary>What the server knows of an account.</summary>
public sealed class AccountTable
{
    public string uId = "";
    public string nickname = "";
    public string serverId = "";
    public long createTime;
    public long updateTime;
    public int globalGroupNo;
    public int groupNo;
}

/// <summary>Asks for an account id to join with.</summary>
public sealed class Req_Guest : Req
{
    public override string SubURL => "game/guest";
}

public sealed class Res_Guest : Res
{
    public string cId = "";
}

/// <summary>Turns a guest's id into an account, with the profile's JSON in <c>data</c>.</summary>
public sealed class Req_Join : Req
{
    public string cId = "";
    public string data = "";

    public override string SubURL => "game/join";
}

public sealed class Res_Join : Res;

/// <summary>Opens a session for an account.</summary>
public sealed class Req_Login : Req
{
    public string cId = "";

    public override string SubURL => "game/login";
}

public sealed class Res_Login : Res
{
    public AccountTable account = new();
    public SessionTable session = new();
}

/// <summary>Replaces the profile that other players see with the JSON in <c>data</c>.</summary>
public sealed class Req_ChangeAccountData : ReqSession
{
    public string data = "";

    public override string SubURL => "game/account/data/set";
}

/// <summary>Asks for the server's clock.</summary>
public sealed class Req_Time : Req
{
    public override string SubURL => "game/time/get";
}

public sealed class Res_Time : Res, IJsonOnDeserialized
{
    /// <summary>Milliseconds since 1970-01-01 UTC.</summary>
    public long time;

    void IJsonOnDeserialized.OnDeserialized() => Wire.RequireDate(time);
}

/// <summary>Asks for the versions of the designer tables. The game reads them from the workbook instead.</summary>
public sealed class Req_DataVersion : Req
{
    public override string SubURL => "game/dataVersion";
}

public sealed class Res_DataVersion : Res
{
    public string data = "";
}
