using Sorvane.Data.Options;
using Sorvane.Foundation.Records;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Data.Hearts;

/// <summary>
/// Hearts: a stage costs one, and they recharge up to a cap, which gifts may pass up to a hard cap. All times are on the device's
/// UTC clock, but it is the server's clock that ends unlimited hearts.
/// </summary>
public sealed class UserStamina(DateTime createdAt)
{
    public int stamina;
    public SerializableDateTime chargeTime = new(createdAt);
    public SerializableDateTime freeTime = new(createdAt);
    public SerializableDateTime? presentTime;
    public SerializableDateTime adBuyTime = new(createdAt);

    public UserStamina() : this(App.UtcNow)
    {
    }

    public int GetStamina => stamina;

    public int MaxStamina => HasPass ? OptionDataManager.PASS_HEART_MAX : OptionDataManager.HEART_MAX;

    static int RecoverySeconds => HasPass ? OptionDataManager.PASS_HEART_RECOVERY_TIME_SEC : OptionDataManager.GetHeartRecoverySec;

    static bool HasPass => PlayerDataManager.GetBrislPass().IsPassPurchase;

    public void FirstPlay()
    {
        stamina = OptionDataManager.HEART_MAX;
        chargeTime.SetUtcNow();
        freeTime.SetUtcNow();
    }

    public bool IsMaxStamina() => stamina >= MaxStamina;

    public bool IsFreeTime() => !freeTime.IsNowPass();

    public bool IsHaveStamina() => IsFreeTime() || stamina > 0;

    public DateTime GetChargeDateTime() => chargeTime.ToDateTime();

    public DateTime GetFreeDateTime() => freeTime.ToDateTime();

    public bool UseStamina()
    {
        if (!IsHaveStamina())
            return false;
        if (IsFreeTime())
            return true;

        stamina--;
        if (!IsMaxStamina())
            KeepRecharging();
        return true;
    }

    public void AddStamina(int addCount, bool isMaxCheck = false)
    {
        if (stamina >= OptionDataManager.HEART_MAX_REAL || (isMaxCheck && IsMaxStamina()))
            return;

        var limit = isMaxCheck ? Math.Min(MaxStamina, OptionDataManager.HEART_MAX_REAL) : OptionDataManager.HEART_MAX_REAL;
        stamina = Math.Min(limit, stamina.Plus(addCount));
        if (IsMaxStamina())
            chargeTime.SetUtcNow();
        else
            KeepRecharging();
        PlayerDataManager.Instance.PlayEvent(EventType.Heart_Change);
    }

    public void SetRecoveryTime() => chargeTime.SetDateTime(App.UtcNow.AddSeconds(RecoverySeconds));

    /// <summary>Adds the hearts that have come due. The next one then takes a whole period, whatever part of one has passed.</summary>
    public void CheckChargeTime()
    {
        var elapsed = (App.UtcNow - GetChargeDateTime()).TotalSeconds;
        if (IsMaxStamina() || elapsed < 0)
            return;

        var furtherPeriods = (int)Math.Min(MaxStamina, elapsed / Math.Max(1, RecoverySeconds));
        AddStamina(furtherPeriods + 1, isMaxCheck: true);
        if (!IsMaxStamina())
            SetRecoveryTime();
    }

    public void CheckRealHeartMax() => stamina = Math.Min(stamina, OptionDataManager.HEART_MAX_REAL);

    /// <summary>Starts or extends the time of unlimited hearts.</summary>
    public void OnFreeTime(int sec)
    {
        if (!IsFreeTime())
            freeTime.SetUtcNow();
        freeTime.AddSecond(sec);
        PlayerDataManager.Instance.PlayEvent(EventType.Heart_Change);
    }

    // A present never taken comes back from the store as an empty date, which must not read as "taken just now".
    public bool IsPresentTime() => presentTime == null || presentTime.IsEmpty() || presentTime.ToDateTime().Date != App.UtcNow.Date;

    public void AchiveHeartPresent() => presentTime = SerializableDateTime.UtcNow();

    public DateTime GetAdBuyTime() => adBuyTime.ToDateTime();

    public void OnAdBuy() => adBuyTime.SetDateTime(App.UtcNow.AddSeconds(OptionDataManager.AD_REWARD_HEART_TIME_SEC));

    void KeepRecharging()
    {
        if (GetChargeDateTime() <= App.UtcNow)
            SetRecoveryTime();
    }
}
