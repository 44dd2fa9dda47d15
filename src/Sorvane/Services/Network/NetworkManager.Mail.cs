using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Services.Network;

public sealed partial class NetworkManager
{
    static readonly TimeSpan MailCheckInterval = TimeSpan.FromMinutes(5);

    DateTime mailCheckTime;

    /// <summary>The server said that mail is waiting, and it has not been collected yet.</summary>
    public static ref bool isHaveMail => ref App.Static(false);

    public void MailCheck()
    {
        // Mail never logs in: without a session that the server would take, the check waits for the next login.
        if (string.IsNullOrEmpty(Profile.cId) || !HoldsSession() || isHaveMail || mailCheckTime > App.UtcNow.AddSeconds(1))
            return;

        Web.Send<Res_MailCheck>(new Req_MailCheck(), reply =>
        {
            mailCheckTime = App.UtcNow + MailCheckInterval;
            isHaveMail = reply.status == Res_MailCheck.Waiting;
            if (isHaveMail)
                Player.PlayEvent(PlayerDataManager.EventType.MailCheck);
        });
    }

    public void MailGet()
    {
        if (isHaveMail)
            Web.Send<Res_MailGet>(new Req_MailGet(), GrantMail, isLoading: true);
    }

    static void GrantMail(Res_MailGet mail)
    {
        // Null is no reward, here as in every table; it would only show as an empty card.
        List<RewardData> rewards =
        [
            .. Known<RewardType>(mail.items)
                .Where(item => item.Kind != RewardType.Null)
                .Select(item => new RewardData(item.Kind, item.Count)),
            .. Known<StoreProductType>(mail.shopItems).SelectMany(item => new ShopItem(item.Kind, item.Count).GetRewardDatas()),
        ];
        if (rewards.Count == 0)
            return;

        Player.GetReward(rewards, EarnedBy.MailGet);

        // The server has already forgotten this mail, so a crash must not lose it here.
        Player.SaveData();
        isHaveMail = false;
        Player.PlayEvent(PlayerDataManager.EventType.MailCheck);
    }

    /// <summary>The entries that name one of the enumeration's values, by name or number, and hold at least one of it.</summary>
    static IEnumerable<(T Kind, int Count)> Known<T>(RewardItemTable[]? entries) where T : struct, Enum =>
        from entry in entries ?? []
        from kind in Enum.GetValues<T>()
        where entry.Count > 0 && (entry.ID == $"{kind}" || entry.ID == $"{kind:D}")
        select (kind, entry.Count);
}
