using Sorvane.Data;
using Sorvane.Game;
using Sorvane.Lobby;
using Sorvane.Platform.Services;
using Sorvane.Tools.Driving;
using Sorvane.Tools.Gallery;

namespace Sorvane.Tools.Playtest;

/// <summary>One seeded run on one device, and what must hold all through it. It belongs to the thread that plays it.</summary>
abstract class Playthrough(int seed) : IDisposable
{
    const int NotesKept = 12;

    readonly Queue<string> notes = [];

    public HashSet<E_Popup> PopupsMet { get; } = [];

    protected TestGame Game { get; } = new(seed);

    /// <summary>The player's own chance, apart from the game's.</summary>
    protected RandomSource Dice { get; } = new(HashSeed(seed));

    protected bool IsOnline
    {
        get => Game.Host.Device.IsNetworkReachable;
        set => Game.Host.Device.IsNetworkReachable = value;
    }

    /// <summary>Plays to the end or to the first fault, which it describes along with what led up to it.</summary>
    public string? FindFault()
    {
        try
        {
            Play();
            CheckHealth();
            return null;
        }
        catch (Exception fault)
        {
            return $"FAULT: {fault}\nIt came after:\n  {string.Join("\n  ", notes.Concat(Game.Host.Logger.Errors))}\n{SaveScreen()}";
        }
    }

    public void Dispose() => Game.Dispose();

    protected abstract void Play();

    protected static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidOperationException(fault);
    }

    protected bool Chance(int percent) => Dice.Range(0, 100) < percent;

    protected void Note(string step)
    {
        notes.Enqueue(step);
        if (notes.Count > NotesKept)
            notes.Dequeue();
    }

    /// <summary>Starts the game, quitting it first if it runs, and leaves it on the title screen.</summary>
    protected void Launch(string? save = null)
    {
        Game.Host.WaitForAnswers();
        Game.Launch(save);
        PopupManager.Instance.Opened += popup =>
        {
            PopupsMet.Add(popup.type);
            Note($"({popup.type} opens)");
        };
    }

    protected void CheckHealth()
    {
        Require(Game.Host.Logger.Errors.Count == 0, "An error was logged.");
        if (!Game.IsBusy)
        {
            // Asking a scene's manager for its instance from another scene makes a second one, which then never leaves.
            Require(GameManager.IsExist == (Game.Scene == E_SCENE.Game), $"The board does not match the scene {Game.Scene}.");
            Require(UILobby.IsExist == (Game.Scene == E_SCENE.Lobby), $"The lobby does not match the scene {Game.Scene}.");
        }
        if (!Game.Player.IsLoaded)
            return;
        var (wallet, hearts) = (Game.Player.userData.commonData, PlayerDataManager.GetStaminaData().GetStamina);
        int[] balances =
        [
            wallet.coin, wallet.gold, wallet.rankPoint, hearts, PlayerDataManager.GetPick().PickCurrency,
            .. Enum.GetValues<GameItemType>().Select(wallet.GetItemCount),
        ];
        Require(balances.Min() >= 0, "A balance is negative.");
    }

    /// <summary>For a screen at rest: its texts fit, and its pictures exist.</summary>
    protected static void CheckScreen()
    {
        var fault = ScreenCheck.Faults().FirstOrDefault();
        Require(fault == null, $"On the screen, {fault}.");
    }

    /// <summary>Quits and starts again after a while, and requires that nothing was lost.</summary>
    protected void RestartAfter(TimeSpan absence)
    {
        var before = Holdings();
        Game.Host.WaitForAnswers();
        Game.Host.Application.Quit();
        Game.Host.Kill();
        Game.Host.Clock.Advance(absence);
        Launch();
        Require(Holdings() == before, $"A restart turned {before} into {Holdings()}.");

        (int, int, int, int) Holdings() => (Game.Player.LastClearStage(), PlayerDataManager.GetCoinAmount(),
            PlayerDataManager.GetGoldAmount(), PlayerDataManager.GetCollectData().GetCollectCount());
    }

    string SaveScreen()
    {
        try
        {
            var path = Path.Combine(Directory.CreateTempSubdirectory("sorvane-playtest-").FullName, $"{seed}.png");
            Game.Host.SavePng(path);
            return $"The screen: {path}";
        }
        catch (Exception fault)
        {
            return $"The screen cannot be drawn: {fault.Message}";
        }
    }

    // Neighbouring seeds would otherwise begin with nearly the same numbers.
    static int HashSeed(int seed) => (int)(uint.RotateLeft((uint)seed * 2654435761, 15) * 2246822519 >> 1);
}
