/*
 * Runs a random player against the game and fails when the game logs an error, breaks a rule or
 * gets stuck. `SetUp` picks date, language, network and save, then `Play` alternates single inputs
 * with frames and health checks. Now and then, and once at the end, `ReturnToLobby` proves that
 * the game can still be brought home, shows true balances and can start a stage. A final restart
 * checks that the save kept its holdings. All choices come from the seeded `Dice`, so adding or
 * reordering a roll changes what an existing seed plays.
 */
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Data.Wallet;
using Sorvane.Game;
using Sorvane.Lobby.Buttons;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Platform.Services;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Playtest;

/// <summary>A player without a plan, on a save, a date and a network that the seed chooses.</summary>
sealed partial class Monkey(int seed, int inputs) : Playthrough(seed)
{
    /// <summary>
    /// The most inputs one run gets; `PlaytestCommand` splits larger totals into runs of this size.
    /// </summary>
    public const int InputsInRun = 2000;
    const int MeanInputsBetweenReturns = 120, MostMoves = 1000, VeteranStage = 70;

    // Stages just before something is taught or opened, and some far on.
    static readonly int[] Stages = [0, 2, 4, 5, 8, 11, 14, 19, 25, 30, 34, 44, 49, 64, 70, 99, 119, 250, 600];
    /// <summary>
    /// Each of these months has 31 days, so any day from 1 to 31 that `SetUp` rolls makes a valid
    /// date.
    /// </summary>
    static readonly int[] Months = [5, 10, 12];

    public int InputsGiven { get; private set; }
    public int ReturnsToLobby { get; private set; }

    bool IsAtBoard => Game.Scene == E_SCENE.Game && GameManager.isGamePlay && Game.TopPopup == null;

    protected override void Play()
    {
        SetUp();
        while (InputsGiven < inputs)
        {
            GiveInput();
            // Raised after the input returns, so an input that throws is not counted as given.
            InputsGiven++;
            // Mostly a few frames, which lands inputs in the middle of animations; 4 times in 100
            // a longer rest lets things finish.
            Game.Host.Step(Chance(4) ? Dice.Range(20, 120) : Dice.Range(0, 10));
            CheckHealth();
            // An input may make the game ask to quit, and it must run again before more input is
            // given. The `else` keeps that turn from also going home.
            if (Game.Host.Application.IsQuitRequested)
                Launch();
            else if (Dice.Range(0, MeanInputsBetweenReturns) == 0)
                ReturnToLobby();
        }
        ReturnToLobby();
        RestartAfter(TimeSpan.FromMinutes(1));
    }

    void SetUp()
    {
        var (stage, month, day) = (Dice.Pick(Stages), Dice.Pick(Months), Dice.Range(1, 32));
        Game.OnDay(2026, month, day);
        Game.Host.Device.Language = Chance(50) ? SystemLanguage.English : Dice.Pick(Enum.GetValues<SystemLanguage>());
        // About three runs in ten skip this and play without the server.
        if (Chance(70))
            Game.GoOnline().AddRivals(Dice.Range(0, 8), inLeague: true);
        // Stage 0 passes no save, so `Endow` doesn't run and the player begins with nothing
        // prepared.
        Launch(stage == 0 ? null : Saves.AtStage(stage, Endow));
        if (stage >= VeteranStage && Chance(60))
            JoinEvents();
    }

    // Left to itself, the monkey would seldom earn enough to see an event pay out.
    void JoinEvents()
    {
        // `Launch` stops at the title screen, so the lobby has to be reached before the events are
        // touched.
        Game.GoHome();
        PlayerDataManager.GetBrislPass().AchiveKey(Dice.Range(0, 100));
        PlayerDataManager.GetWinterPass().AchiveKey(Dice.Range(0, 70));
        PlayerDataManager.GetPick().GainPickCurrency(Dice.Range(0, 50));
        if (!PlayerDataManager.GetLeague().IsJoin)
            return;
        // Members are loaded and the league is running before any score is added.
        PlayerDataManager.GetLeague().LoadLeagueMember();
        Game.WaitUntil(PlayerDataManager.GetLeague().IsRemainLeagueTime, "the league to start");
        for (var clears = Dice.Range(1, 7); clears > 0; clears--)
            Game.ScoreInLeague(gold: Dice.Range(1, 40));
    }

    /// <summary>
    /// Fills the save before the game loads it. The zeros among the choices lead to shortages, the
    /// large amounts to purchases.
    /// </summary>
    void Endow(UserData save)
    {
        save.commonData.coin = Dice.Pick([0, 90, 600, 9000]);
        save.commonData.gold = Dice.Pick([0, 30, 5000]);
        // One pick serves all three items, so the player has none of any or three of each.
        save.commonData.itemCount_undo = save.commonData.itemCount_shuffle = save.commonData.itemCount_stockOver = Dice.Pick([0, 3]);
        save.staminaData.stamina = Dice.Range(0, 6);
        save.logData.totalSessionCount = Dice.Range(1, 6);
        save.profileData.isProfileSet = Chance(50);
        save.OwnProps(Dice.Pick([0, 6, 7, 20, 94, 103, 110]));
    }

    /// <summary>
    /// The whole label must equal the formatted balance, so a bar showing an older amount doesn't
    /// pass.
    /// </summary>
    static bool ShowsBalance(CurrencyType type) => CoinMainUI.Instance.GetCurrencyUI(type).FindAll<Label>()
        .Exists(label => label.Text == ConstValues.GetCommaValue(PlayerDataManager.GetCurrency(type)));

    // The pause button would lead home even from a board that is stuck, so the board is tried by itself.
    void PlayOn()
    {
        Note("plays on");
        for (var moves = 0; IsAtBoard; moves++)
        {
            Require(moves < MostMoves, "The stage does not end.");
            // `TryMove` plays a tile as part of the condition, so the wait ends with the first
            // move that works. Testing `IsAtBoard` first keeps it from playing once the stage is
            // over; a board that takes no tile runs into the time limit and fails.
            Game.WaitUntil(() => !IsAtBoard || Game.TryMove(), "the board to take a tile").Wait(0.1f);
            Require(!IsAtBoard || !CoinMainUI.Instance.IsShown, "The currency bar lies over the board.");
        }
    }

    void ReturnToLobby()
    {
        // Without playing on, the screen is checked where the monkey left it, but only at rest,
        // since `CheckScreen` isn't meant for popups in motion.
        if (Chance(50))
            PlayOn();
        else if (!Game.Wait(1).IsBusy && !Game.All<Popup>().Exists(popup => popup.IsTweening()))
            CheckScreen();
        Note("goes home");
        Game.GoHome();
        CheckScreen();
        // Waited for, not demanded at once, so the bar has time to catch up with the save.
        Game.WaitUntil(() => ShowsBalance(CurrencyType.Coin) && ShowsBalance(CurrencyType.Gold), "the bar to show the balances");
        ReturnsToLobby++;
        if (Chance(50))
            return;

        // The play button must lead somewhere: to a board that takes taps, or to the hearts that are missing.
        Note("presses play");
        Game.Tap<ButtonPlayGame>().WaitUntil(() => Game.Scene == E_SCENE.Game || Game.TopPopup != null, "the play button to answer");
        // A popup is left open as it is, for the inputs that follow.
        if (Game.Scene == E_SCENE.Game)
            Game.WaitForBoard();
    }
}
