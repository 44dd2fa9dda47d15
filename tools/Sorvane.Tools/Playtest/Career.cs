using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Game;
using Sorvane.Game.Rules;
using Sorvane.Lobby.Buttons;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Playtest;

/// <summary>
/// A new player who comes back again and again, from September to January, until so many stages are cleared.
/// The bot may read the save to decide what it wants, but it changes the game only through the pointer.
/// </summary>
sealed partial class Career(int seed, int stages) : Playthrough(seed)
{
    const int StagesBetweenReports = 50, Rivals = 12, MostLossesInARow = 60, LossesOnABadDay = 11, StagesOfALongRun = 200;
    const float CalmSeconds = 1.4f;

    static readonly DateTime FirstDay = new(2026, 9, 10, 10, 0, 0), LastDay = new(2027, 1, 5, 10, 0, 0);

    static readonly string[] DeedsOfALongRun =
    [
        "adverts", "chapters", "colours chosen", "daily gifts", "harvests", "items used", "leagues ended", "pass rewards", "products",
        "profiles", "props", "pumpkins", "revives", "skins", "small gifts",
    ];

    int sittings, goal, lossesInARow, carelessGames;
    bool isCareless;
    List<RemotePlayer> rivals = [];

    public int Cleared { get; private set; }

    /// <summary>How often the player has done each thing that is worth counting.</summary>
    public SortedDictionary<string, int> Deeds { get; } = [];

    static int Coins => PlayerDataManager.GetCoinAmount();
    static GameCore Core => GameManager.Instance.core;

    protected override void Play()
    {
        Game.Host.Clock.UtcNow = FirstDay;
        rivals = Game.GoOnline().AddRivals(Rivals);
        Console.WriteLine("stage        date   coins   gold  chapter  props  losses  products");
        Launch();
        while (Cleared < stages)
        {
            if (sittings++ > 0)
                StayAway();
            goal = Math.Min(stages, Cleared + Dice.Range(2, 8));
            carelessGames = sittings % 16 == 8 ? LossesOnABadDay : 0;
            PlayUntilGoal();
        }

        // The bot skips whatever is not on offer, so a feature that never opens would otherwise go unnoticed.
        var undone = DeedsOfALongRun.Except(Deeds.Keys).ToList();
        Require(stages < StagesOfALongRun || undone.Count == 0, $"The player never came to: {string.Join(", ", undone)}.");
    }

    void PlayUntilGoal()
    {
        while (true)
        {
            GetPastPopups();
            if (Game.Scene == E_SCENE.Game)
            {
                PlayStage();
                continue;
            }
            RunErrands();
            if (Game.Scene == E_SCENE.Game)
                continue;
            if (Cleared >= goal)
                return;
            Game.Tap<ButtonPlayGame>();
        }
    }

    // Half of the breaks are some hours; the others let the calendar catch up with the stages.
    void StayAway()
    {
        var behind = FirstDay + (LastDay - FirstDay) * Cleared / stages - Game.Host.Clock.UtcNow;
        var hours = TimeSpan.FromHours(Dice.Range(0.2f, 6));
        var absence = behind > hours && (Chance(50) || behind.Days > 3) ? behind : hours;
        IsOnline = Chance(85);
        if (!IsOnline)
            Count("spells offline");
        Note($"is away for {absence}");
        if (Chance(60))
        {
            RestartAfter(absence);
            Count("restarts");
        }
        else
        {
            Game.Host.Background(absence);
            Count("returns from the background");
        }
        rivals.ForEach(rival => rival.Login());
        rivals.ForEach(rival => rival.PlayLeague(gold: Dice.Range(0, 60)));
    }

    void PlayStage()
    {
        Note($"plays stage {Core.gid}");
        isCareless = carelessGames > 0 && Core.gid > OptionDataManager.GetGoldTutialStage;
        if (isCareless)
        {
            carelessGames--;
            while (!Core.isGameEnd)
                Game.TakeStrayTile();
        }
        else
        {
            UseItemsNowAndThen();
            if (!Core.isGameEnd)
                Game.PlayStage();
        }

        if (!Core.IsClear())
        {
            Count("losses");
            Require(++lossesInARow < MostLossesInARow, $"Stage {Core.gid} cannot be won.");
            return;
        }
        Require(Game.Player.LastClearStage() == Cleared + 1, $"The clear of stage {Core.gid} was not recorded.");
        (Cleared, lossesInARow) = (Cleared + 1, 0);
        if (Cleared % StagesBetweenReports == 0 || Cleared == stages)
            Report();
    }

    // Not while the items are still being taught, whose lessons come in the middle of a stage.
    void UseItemsNowAndThen()
    {
        var item = Dice.Pick([GameItemType.UNDO, GameItemType.SHUFFLE, GameItemType.STOCKOVER]);
        if (Core.gid <= OptionDataManager.GetGoldTutialStage || Core.IsGameStart() || !Chance(25))
            return;
        var uses = Game.Player.GetItemUseCount(item);
        Game.WaitForBoard().PlayMove().TapItem(item);
        GetPastPopups();
        if (Game.Player.GetItemUseCount(item) > uses)
            Count("items used");
    }

    void Report()
    {
        var props = PlayerDataManager.GetCollectData();
        Console.WriteLine($"{Cleared,5}  {App.UtcNow:yyyy-MM-dd}  {Coins,6}  {PlayerDataManager.GetGoldAmount(),5}  "
            + $"{props.GetLastChapter(),7}  {props.GetCollectCount(),5}  "
            + $"{Deeds.GetValueOrDefault("losses"),6}  {Deeds.GetValueOrDefault("products"),8}");
    }

    /// <summary>Waits until the screen has held still for long enough that nothing more is about to open.</summary>
    Popup? Settle()
    {
        var (calmSince, top) = (Time.Now, Game.TopPopup);
        Game.WaitUntil(() =>
        {
            var isLobbyHeld = top == null && Game.Scene == E_SCENE.Lobby && !Game.IsBusy && !Lobby.UILobby.Instance.InputEnabled;
            if (Game.TopPopup != top || top?.IsTweening() == true || Game.IsBusy || isLobbyHeld || App.Input.BackKeyTaker != null)
                (calmSince, top) = (Time.Now, Game.TopPopup);
            return Time.Now - calmSince >= CalmSeconds;
        }, "the screen to hold still", seconds: 60);
        CheckHealth();
        CheckScreen();
        return top;
    }

    void Count(string deed) => Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;

    /// <summary>Counts a deed once its effect shows.</summary>
    void Confirm(string deed, Func<bool> hasWorked)
    {
        Game.WaitUntil(hasWorked, $"one more of {deed}");
        Count(deed);
    }
}
