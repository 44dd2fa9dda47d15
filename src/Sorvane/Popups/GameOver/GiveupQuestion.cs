/*
 * Walks through up to three warnings in a fixed order: streak, heart, then coins and gold.
 * OnQuestion restarts the walk and tries the first warning, and each SetNextState call moves on to
 * the next one that applies. A warning that does not apply calls its successor directly, so a
 * single press never lands on an empty step. LossWarningPopup leaves the stage once SetNextState
 * answers false.
 */
using Sorvane.Data;
using Sorvane.Game;
using Sorvane.Popups.Result;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.GameOver;

/// <summary>Shows, one at a time, what leaving would cost: a win streak close to its present, a heart, the run's prizes.</summary>
public sealed class GiveupQuestion : Node
{
    /// <summary>
    /// Fewer gold than this is given up without a warning.
    /// </summary>
    const int GoldWorthWarning = 3;

    readonly UISerialClear serialClearObj;
    readonly Node heartObj, currencyObj;
    readonly Picture coinObj, goldObj;
    readonly Label coinCountTxt, goldCountTxt, warningTxt;
    /// <summary>
    /// Names the warning to try on the next call, not the one on screen.
    /// </summary>
    GiveUpState nextState;

    public GiveupQuestion()
    {
        var amount = TextStyle.Amount with { Size = 84 };
        var scenery = new Scenery("scenery/shower", 420)
        {
            (serialClearObj = new UISerialClear(Dialog.ContentWidth) { Y = -30 }),
            (heartObj = new Row
            {
                new Picture("mascot/brisel_sad") { Size = 350 },
                new Picture("icons/heart_broken") { Size = 250, Children = [new Label(amount, "-1").At(100, -80)] },
            }.At(-36, -24)),
            (currencyObj = new Row(Gap.Tight)
            {
                new Picture("mascot/brisel_sad") { Size = 350 },
                (coinObj = new Picture("icons/coin") { Size = 190, Children = [coinCountTxt = new Label(amount) { Y = -104 }] }),
                (goldObj = new Picture("icons/gold") { Size = 190, Children = [goldCountTxt = new Label(amount) { Y = -104 }] }),
            }.At(-10, -24)),
        };
        (Size, scenery.Dock) = (scenery.Size + (0, 144), Anchor.Top);
        // The node is 144 taller than the scenery docked at its top. The 120 high warning text
        // takes the bottom of that strip and leaves 24 between them.
        Add(scenery);
        Add(warningTxt = new Label(TextStyle.Body) { Dock = Anchor.Bottom, Size = (Dialog.ContentWidth - Gap.Wide, 120) });
    }

    enum GiveUpState
    {
        SerialClear,
        Heart,
        Currency,
        End,
    }

    /// <summary>Whether leaving costs a heart, or enough gold to warn of.</summary>
    public static bool RisksHeartOrGold => !HasUnlimitedHearts || Gold >= GoldWorthWarning;

    /// <summary>
    /// Kept apart from RisksHeartOrGold because the pause popup checks both, while the game-over
    /// popup checks only hearts and gold.
    /// </summary>
    public static bool RisksStreakReward => PlayerDataManager.GetSerialClear().IsSoonArriveReward();

    static bool HasUnlimitedHearts => PlayerDataManager.GetStaminaData().IsFreeTime();
    static int Gold => GameManager.Instance.core.GetAchiveGold();

    /// <summary>
    /// Turns true as soon as the coins and gold are shown, while that warning is still on screen.
    /// </summary>
    public bool IsEnd() => nextState == GiveUpState.End;

    /// <summary>
    /// The answer of SetNextState is ignored here, so if nothing is at risk the text stays empty.
    /// </summary>
    public void OnQuestion()
    {
        heartObj.Active = currencyObj.Active = false;
        warningTxt.Text = "";
        nextState = GiveUpState.SerialClear;
        SetNextState();
    }

    /// <summary>Answers whether a further warning shows.</summary>
    public bool SetNextState() => nextState switch
    {
        GiveUpState.SerialClear => SetSerialClear(),
        GiveUpState.Heart => SetHeart(),
        GiveUpState.Currency => SetCurrency(),
        _ => false,
    };

    static void PlayScaleAnimation(Node node) => node.PopIn(0.5f, Ease.OutBounce).Delay(0.2f);

    bool SetSerialClear()
    {
        if (!RisksStreakReward)
            return SetHeart();

        serialClearObj.SetNowSerialCount(isRedDot: true);
        return Warn("Popup_GiveUp_Streak_Desc", next: GiveUpState.Heart);
    }

    /// <summary>
    /// With unlimited hearts this goes straight on to the currency. For example, with no streak at
    /// risk and 5 gold, OnQuestion shows the currency at once and the next press answers false;
    /// with 2 gold, even the first call answers false.
    /// </summary>
    bool SetHeart()
    {
        serialClearObj.Active = false;
        if (HasUnlimitedHearts)
            return SetCurrency();

        PlayScaleAnimation(heartObj);
        return Warn("Popup_GiveUp_Heart_Desc", next: GiveUpState.Currency);
    }

    bool SetCurrency()
    {
        // The end is set before the gold check, so the walk is over even when this warning is
        // skipped.
        nextState = GiveUpState.End;
        if (Gold < GoldWorthWarning)
            return false;

        var coins = GameManager.Instance.core.GetRewardSumCoin();
        (heartObj.Active, currencyObj.Active, coinObj.Active) = (false, true, coins > 0);
        (coinCountTxt.Text, goldCountTxt.Text) = ($"{coins}", $"{Gold}");
        // Gold is at least 3 at this point but coins may be 0, in which case their picture stays
        // hidden and is not animated.
        if (coins > 0)
            PlayScaleAnimation(coinObj);
        PlayScaleAnimation(goldObj);
        return Warn("Popup_GiveUp_Currency_Desc", next: GiveUpState.End);
    }

    /// <summary>
    /// Always answers true, so that a step can show its text, set its successor and report success
    /// in one return.
    /// </summary>
    bool Warn(string textKey, GiveUpState next)
    {
        SetLangValue(warningTxt, textKey);
        nextState = next;
        return true;
    }
}
