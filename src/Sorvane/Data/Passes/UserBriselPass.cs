using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Records;
using Sorvane.Services.Network;
using EventType = Sorvane.Data.PlayerDataManager.EventType;
using PassType = Sorvane.Data.Tables.SpecBriselPass.PassType;

namespace Sorvane.Data.Passes;

/// <summary>The season pass: during a run, keys won in stages open steps, and each step has a free and a paid reward.</summary>
public class UserBriselPass
{
    const int PASS_COUNT = 15;

    public ObscureDateTime? endPassTime;
    public bool isPurchase;
    public int nowPassStep;
    public int passKey;
    public int passPlayCnt;
    public DictionaryOfBriselPassReward rewardReceives = [];
    public bool isShowEndComplete = true;

    public virtual SpecBriselPass.Pass pass => SpecBriselPass.Pass.Brisel;

    public DateTime GetEndPassTime => endPassTime?.ToDateTime() ?? App.UtcNow;

    public bool IsPassPurchase => isPurchase && IsPassProgress();

    public int GetNowPassStep => nowPassStep;

    public int GetNextPassStep => nowPassStep + 1;

    public int GetPassKey => passKey;

    public bool IsShowEndComplete
    {
        get => passPlayCnt <= 0 || isShowEndComplete;
        set => isShowEndComplete = value;
    }

    /// <summary>Whether the player is far enough for a run, with enough stages still ahead to finish it.</summary>
    protected bool IsWithinOpenStages =>
        IsPassOpenLevel()
        && SpecDataManager.specData.specMap.Length - Player.LastClearStage() >= OptionDataManager.Get_PASS_LIMIT_LEVEL((int)pass);

    static PlayerDataManager Player => PlayerDataManager.Instance;

    int? NextStepGoal => SpecDataManager.Instance.GetBriselPass(pass, GetNextPassStep, PassType.Free)?.passGoal;

    public void FirstPlay() => endPassTime = new(App.UtcNow.AddSeconds(-OptionDataManager.PASS_RESET_TIME_SEC));

    public bool IsPassOpenLevel() => Player.LastClearStage() >= OptionDataManager.Get_PASS_LEVEL((int)pass);

    public virtual bool IsPossibleOpen()
    {
        if (!IsWithinOpenStages)
            return false;
        if (endPassTime == null || passPlayCnt <= 0)
            return true;
        return IsShutdown() && (NetworkManager.ServerTime - GetEndPassTime).TotalSeconds >= OptionDataManager.PASS_RESET_TIME_SEC;
    }

    public bool IsPassProgress() => endPassTime?.IsAhead() == true;

    /// <summary>Whether the run is over and nothing of it is left to collect.</summary>
    public bool IsShutdown() => endPassTime == null || (endPassTime.IsNowPass() && !IsPossibleOpenNextStep() && !IsRemainPassReward());

    public bool IsPossibleOpenNextStep() => passKey >= NextStepGoal;

    public bool IsMaxArrive() => nowPassStep >= SpecDataManager.Instance.GetPassCount(pass);

    public bool IsReceiveReward(int passNumber, PassType passType) =>
        rewardReceives.TryGetValue(passNumber, out var claims) && (passType == PassType.Free ? claims.freeReceive : claims.payReceive);

    public bool IsPossibleGetPassReward(int passNumber, PassType passType) =>
        nowPassStep >= passNumber && !IsReceiveReward(passNumber, passType);

    public bool IsRemainPassReward() => Unclaimed().Any();

    public void StartBriselPass()
    {
        passPlayCnt++;
        endPassTime = new(NetworkManager.ServerTime.AddSeconds(OptionDataManager.Get_PASS_TIME_SEC((int)pass)));
        rewardReceives = [];
        rewardReceives.SetCapacity(PASS_COUNT);
        nowPassStep = 0;
        isPurchase = false;
        passKey = 1;
        isShowEndComplete = false;
        Player.PlayEvent(EventType.BriselPass_Refresh);
    }

    public void AchiveKey(int cnt)
    {
        if (IsPassOpenLevel() && IsPassProgress())
            passKey = passKey.Plus(cnt);
    }

    public void OpenNextStep()
    {
        if (NextStepGoal is not { } goal || passKey < goal)
            return;

        passKey -= goal;
        nowPassStep++;
    }

    public void PassPurchase()
    {
        isPurchase = true;
        PlayerDataManager.GetStaminaData().AddStamina(PlayerDataManager.MaxStamina, isMaxCheck: false);
        Player.PlayEvent(EventType.BriselPass_Refresh);
    }

    /// <summary>Claims one reward of an opened step. Only a step with several rewards shows them in the reward popup.</summary>
    public bool AchiveReward(int passNumber, PassType passType, bool isMultiReward)
    {
        if (!NetworkManager.IsConnetNetwork() || !IsPossibleGetPassReward(passNumber, passType))
            return false;
        if (SpecDataManager.Instance.GetBriselPassGroup(pass, passNumber) is not { } step)
            return false;

        var earnedBy = passType == PassType.Free ? EarnedBy.BriselPassFree : EarnedBy.BriselPassPay;
        Player.GetReward(step.GetPass(passType)?.GetRewardDatas(), earnedBy, openPopup: isMultiReward);
        SetReceiveReward(passNumber, passType);
        Player.PlayEvent(EventType.BriselPass_Refresh);
        return true;
    }

    public void SetReceiveReward(int passNumber, PassType passType)
    {
        if (!rewardReceives.TryGetValue(passNumber, out var claims))
            rewardReceives[passNumber] = claims = new();

        if (passType == PassType.Free)
            claims.freeReceive = true;
        else
            claims.payReceive = true;
    }

    /// <summary>After a run has ended: opens the steps that the keys still pay for and grants everything unclaimed in one go.</summary>
    public void ReceiveRemainReward()
    {
        // Keys for a first step that was never opened keep the pass from shutting down, so they count as a step here.
        var hasSteps = nowPassStep > 0 || IsPossibleOpenNextStep();
        if (endPassTime == null || !endPassTime.IsNowPass() || !hasSteps || !NetworkManager.IsConnetNetwork())
            return;

        while (IsPossibleOpenNextStep())
            OpenNextStep();

        List<RewardData> rewards = [];
        foreach (var (step, track) in Unclaimed())
        {
            rewards.AddRange(SpecDataManager.Instance.GetBriselPass(pass, step, track)?.GetRewardDatas() ?? []);
            SetReceiveReward(step, track);
        }
        Player.GetReward(SumByType(rewards), EarnedBy.BriselPassEnd);
        Player.PlayEvent(EventType.BriselPass_Refresh);
    }

    // A step that the table no longer has can never be claimed, so it must not keep the pass from shutting down.
    IEnumerable<(int Step, PassType Track)> Unclaimed()
    {
        var steps = SpecDataManager.Instance.GetPassGroups(pass)?.Select(group => group.id) ?? [];
        foreach (var step in steps.Where(step => step <= nowPassStep).OrderDescending())
        {
            if (!IsReceiveReward(step, PassType.Free))
                yield return (step, PassType.Free);
            if (isPurchase && !IsReceiveReward(step, PassType.Pay))
                yield return (step, PassType.Pay);
        }
    }

    // The amount of a photo or frame is its id, so each of those stands by itself.
    internal static List<RewardData> SumByType(List<RewardData> rewards) =>
    [
        .. rewards
            .GroupBy(reward => (reward.type, Id: reward.type is RewardType.Photo or RewardType.Frame ? reward.amount : (int?)null))
            .Select(same => new RewardData(same.Key.type, same.Key.Id ?? same.Aggregate(0, (sum, reward) => sum.Plus(reward.amount)))),
    ];
}
