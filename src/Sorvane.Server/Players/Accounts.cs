using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Sorvane.Data.Profile;
using Sorvane.Foundation;
using Sorvane.Server.Storage;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Server.Players;

/// <summary>Accounts and their sessions. The account id (<c>cId</c>) is a player's only credential, so it is a random secret.</summary>
sealed class Accounts(Database db, TimeProvider clock)
{
    const int MaxNickLength = 32;
    const int LocalGroupSize = 100;

    // One save may be played on several machines, each with a session of its own.
    const int SessionsPerAccount = 8;

    static readonly TimeSpan GuestLifetime = TimeSpan.FromHours(1);
    static readonly TimeSpan SessionLifetime = TimeSpan.FromDays(7);

    public Res_Guest Guest()
    {
        var cId = NewSecret();
        db.Execute($"DELETE FROM guests WHERE expires <= {clock.UnixNow()}");
        db.Execute($"INSERT INTO guests VALUES ({Hash(cId)}, {clock.UnixNow(GuestLifetime)})");
        return new Res_Guest { cId = cId };
    }

    public Res_Join Join(Req_Join request)
    {
        var now = clock.UnixNow();
        RefusedException.Unless(db.Execute($"DELETE FROM guests WHERE cid_hash = {Hash(request.cId)} AND expires > {now}") == 1);
        var group = db.Number($"SELECT coalesce(max(id), 0) FROM accounts")!.Value / LocalGroupSize;
        db.Execute($"""
            INSERT INTO accounts (cid_hash, profile, group_no, created, updated)
            VALUES ({Hash(request.cId)}, {CheckedProfile(request.data)}, {group}, {now}, {now})
            """);
        return new Res_Join();
    }

    public Res_Login Login(Req_Login request)
    {
        var id = FindByCId(request.cId) ?? throw new RefusedException(ErrorCode.ACCOUNT_NOT_FOUND);
        var token = NewSecret();
        db.Execute($"""
            INSERT INTO sessions (token_hash, account, expires) VALUES ({Hash(token)}, {id}, {clock.UnixNow(SessionLifetime)});
            DELETE FROM sessions WHERE id IN
                (SELECT id FROM sessions WHERE account = {id} ORDER BY id DESC LIMIT -1 OFFSET {SessionsPerAccount})
            """);
        var account = db.Query($"SELECT profile, created, updated, group_no FROM accounts WHERE id = {id}", row => new AccountTable
        {
            uId = UserId(id),
            nickname = ProfileData.FromJson(row.GetString(0))!.nick,
            createTime = row.GetInt64(1),
            updateTime = row.GetInt64(2),
            groupNo = row.GetInt32(3),
        })[0];
        var session = new SessionTable { gameCode = GameDefine.gameCode, uId = account.uId, token = token, updateTime = clock.UnixNow() };
        return new Res_Login { account = account, session = session };
    }

    /// <summary>The account that a request may act as: its token, user id and account id must all belong together.</summary>
    public long Authenticate(ReqSession request)
    {
        var id = db.Number($"""
            SELECT account FROM sessions JOIN accounts ON accounts.id = account
            WHERE token_hash = {Hash(request.session.token)} AND cid_hash = {Hash(request.cId)} AND expires > {clock.UnixNow()}
            """);
        return id is { } found && UserId(found) == request.session.uId ? found : throw new RefusedException(ErrorCode.SESSION_EXPIRE);
    }

    public Res SetProfile(long account, Req_ChangeAccountData request)
    {
        db.Execute($"UPDATE accounts SET profile = {CheckedProfile(request.data)}, updated = {clock.UnixNow()} WHERE id = {account}");
        return new Res();
    }

    /// <summary>The account with this account id or user id, for an operator who was given either.</summary>
    public long? Find(string cIdOrUserId) =>
        FindByCId(cIdOrUserId) ?? db.Number($"SELECT id FROM accounts WHERE CAST(id AS TEXT) = {cIdOrUserId}");

    long? FindByCId(string cId) => db.Number($"SELECT id FROM accounts WHERE cid_hash = {Hash(cId)}");

    // Written afresh, so that other players are only ever sent a profile's own four values.
    static string CheckedProfile(string json) =>
        ProfileData.FromJson(json) is { nick.Length: <= MaxNickLength } profile && !profile.nick.Any(char.IsControl)
            ? profile.ToJson()
            : throw new RefusedException(ErrorCode.DATA_FAIL);

    static string UserId(long account) => account.ToString(CultureInfo.InvariantCulture);

    static string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
