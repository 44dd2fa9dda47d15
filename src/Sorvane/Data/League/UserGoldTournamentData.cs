/*
 * Holds the player's league score, rank, reward and end time, and answers questions about them.
 * The end time drives most answers: before it the league runs, and after it a reward can wait for
 * a limited time. ReceiveReward pays by rewardGroup and myGrade, clears the league and sets the
 * status to Null, which lets CheckJoin ask again. ResetLeague leaves the end time alone, so the
 * rest after a league can still be measured.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Sorvane.Data.Options;
using Sorvane.Data.Profile;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Data.League;

/// <summary>The player's side of the gold league, which the server holds. Its end is compared with the device's UTC clock.</summary>
public sealed partial class UserGoldTournamentData
{
    public int leagueScore;
    public int rewardGroup;
    /// <summary>
    /// 0 until a ranking lists the player; 1 is the top rank.
    /// </summary>
    public int myGrade;
    public int playCount;
    public int openPacakgeId;
    public bool isShowShop;
    public bool isReward;
    /// <summary>
    /// Unix milliseconds as text. Empty or unreadable text counts as no end.
    /// </summary>
    public string endGoldTournamentTime = "";
    public bool isShowStart;

    List<RankData> rankMembers = [];
    int sessionPlayCount;
    int refreshScore;
    DateTime refreshTime;

    public TournamentStatus tournamentStatus { get; private set; } = TournamentStatus.Null;

    public GradeChangeType gradeChangeType { get; set; }

    /// <summary>The attention mark of the tournament button.</summary>
    public bool IsAlram { get; set; }

    [JsonIgnore]
    public List<RankData> GetRankMembers => rankMembers;

    public int GetRewardGroup => rewardGroup;

    public bool IsJoin => tournamentStatus == TournamentStatus.Join;

    public bool IsGoldTournamentLevel => Player.LastClearStage() >= OptionDataManager.TOURNAMENT_START_LEVEL;

    /// <summary>
    /// The ranking is out of date when it is empty, when points were added since it was loaded, or
    /// when its cooldown is over.
    /// </summary>
    public bool IsNeedRefresh => rankMembers.Count == 0 || refreshScore != leagueScore || refreshTime <= App.UtcNow;

    /// <summary>The league's end in Unix milliseconds, or 0 when none is stored.</summary>
    public long GetLeagueEndMsec =>
        long.TryParse(endGoldTournamentTime, CultureInfo.InvariantCulture, out var end)
            ? Math.Clamp(end, 0, DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())
            : 0;

    /// <summary>
    /// Without a stored end this gives the present time, so callers that need a real end test
    /// HasEnd too.
    /// </summary>
    public DateTime GetLeagueEndUTC => HasEnd ? DateTimeOffset.FromUnixTimeMilliseconds(GetLeagueEndMsec).UtcDateTime : App.UtcNow;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    bool HasEnd => GetLeagueEndMsec != 0;

    /// <summary>
    /// Negative while the league still runs.
    /// </summary>
    double SecondsSinceEnd => (App.UtcNow - GetLeagueEndUTC).TotalSeconds;

    public void Init()
    {
        // Called for its side effect: it drops a reward that has waited too long.
        IsReward();
        IsAlram = true;
    }

    /// <summary>
    /// With 1000 stages and a limit of 200, a player who has cleared 800 still qualifies, but not
    /// one who has cleared 801.
    /// </summary>
    public bool IsRemainStage() =>
        SpecDataManager.Instance.MaxLevel() - Player.LastClearStage() >= OptionDataManager.TOURNAMENT_LIMIT_LEVEL;

    public bool IsRemainLeagueTime() => HasEnd && SecondsSinceEnd < 0;

    public bool NeedShowTournamentStart() => IsGoldTournamentLevel && IsRemainLeagueTime() && isShowStart;

    /// <summary>Whether a reward waits. One that has waited too long is dropped.</summary>
    public bool IsReward()
    {
        // This can only clear the flag, never set it. While the league runs the seconds are
        // negative, so the flag from StartLeague survives.
        isReward &= HasEnd && SecondsSinceEnd < OptionDataManager.TOURNAMENT_DELETE_RESULT_SEC;
        return isReward;
    }

    public void ReceiveReward()
    {
        // The reward and the win count both read myGrade, so they come before ResetLeague sets it
        // to 0.
        var row = SpecDataManager.Instance.GetGoldTournamentReward(rewardGroup, myGrade);
        Player.GetReward(row?.GetRewardDatas(), EarnedBy.GoldTournament);
        if (myGrade == 1)
            PlayerDataManager.GetProfileData().IncreaseSerialWin();

        ResetLeague();
        tournamentStatus = TournamentStatus.Null;
        Player.PlayEvent(EventType.LoadGoldTournament);
    }

    public void OpenTournamentPack()
    {
        // Set before the product is looked up, so it stays set even when no product is found.
        isShowShop = true;
        var shop = PlayerDataManager.GetShopData();
        var id = shop.GetSpecialOffetId(OfferType.Tournament);
        if (SpecDataManager.Instance.GetSpecShopProduct(id) == null)
            return;

        openPacakgeId = id;
        shop.SetPackageOpenTime(id);
        Player.PlayEvent(EventType.OpenGoldTournamentPack);
    }

    public void ResetLeague()
    {
        // A new list, not Clear, so a list already handed out by GetRankMembers keeps its rows.
        rankMembers = [];
        gradeChangeType = GradeChangeType.Equal;
        leagueScore = 0;
        myGrade = 0;
        playCount = 0;
        isShowStart = false;
        isShowShop = false;
        isReward = false;
    }
}
