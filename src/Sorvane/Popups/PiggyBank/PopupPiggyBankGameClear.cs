using Sorvane.Data;
using Sorvane.Data.Shop;

namespace Sorvane.Popups.PiggyBank;

/// <summary>After a clear: drops the clear's coins into the piggy bank, or shows that it is full, and closes by itself.</summary>
public sealed partial class PopupPiggyBankGameClear : Popup
{
    int coinsBefore;
    bool wasFull;

    public PopupPiggyBankGameClear() => colorBackBlock = Palette.Twilight;

    /// <summary>A full bank has been shown in this run.</summary>
    public static ref bool isFullPigShow => ref App.Static(false);

    static UserPiggyBankData Bank => PlayerDataManager.GetPiggy();

    protected internal override void OnPopupOpen()
    {
        (coinsBefore, wasFull) = (Bank.GetNowStackCoin(), Bank.IsMax());

        // The coins go in now and are seen to a moment later, so a player who taps the popup away keeps them.
        if (!wasFull)
            Bank.StackCoin();
        pig.SetFull(wasFull);
        ShowCoins(coinsBefore);
        ani.Play("Wait");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        aniEvent.endEvent = EndAni;
    }

    void OnPiggy()
    {
        if (wasFull)
        {
            ani.Play("Max");
            Delay(0.8f, () => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_piggy_full));
            return;
        }

        ani.Play("Stack");
        this.TweenValue(coinsBefore, Bank.GetNowStackCoin(), 1, coins => ShowCoins((int)MathF.Round(coins)))
            .Then(() => pig.SetFull(Bank.IsMax()));
        Delay(0.5f, () => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_jewel_get_grop));
    }

    void ShowCoins(int coins)
    {
        coinCount.Text = $"{coins}";
        gauge.Value = (float)coins / Math.Max(1, Bank.GetMaxPiggyCoin());
    }

    void EndAni() => OnPopupClose();
}
