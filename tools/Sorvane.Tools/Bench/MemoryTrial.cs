using Sorvane.Data;
using Sorvane.Lobby;
using Sorvane.Popups.Collection;
using Sorvane.Tools.Driving;
using Sorvane.Tools.Playtest;

namespace Sorvane.Tools.Bench;

/// <summary>Plays stage after stage in one process, going home now and then to decorate and to look at every page.</summary>
static class MemoryTrial
{
    const int FirstStage = 10, StagesBetweenVisits = 5;

    /// <summary>Hours of play have to fit into minutes, so the frames do not wait and only some are drawn.</summary>
    const int FramesToADrawing = 40;

    public static void Run(string dataFolder, int stages) => WindowedGame.Play(dataFolder, FirstStage - 1, game =>
    {
        var frame = 0;
        game.RunFrame = () =>
        {
            // A transition waits for other threads, which run on the real clock.
            if (SceneControlManager.Instance.IsSwitching)
                Thread.Sleep(2);
            if (game.Step() && frame++ % FramesToADrawing == 0)
            {
                App.Screen.Draw(game.Window.BeginFrame());
                game.Window.ShowFrame();
            }
        };

        var earlyStages = Math.Max(1, stages / 10);
        for (var played = 1; played <= stages; played++)
        {
            PlayStage(game.Hands, goesHome: played % StagesBetweenVisits == 0);
            if (played == earlyStages)
                Trial.Report("earlyPeak", Trial.PeakMegabytes);
        }
        Trial.Report("earlyStages", earlyStages);
        Trial.Report("stages", stages);
        Trial.Report("peak", Trial.PeakMegabytes);
    });

    static void PlayStage(TestGame hands, bool goesHome)
    {
        if (hands.Scene == E_SCENE.Lobby)
            hands.EnterStage();
        hands.ClearStage();
        if (!goesHome)
        {
            hands.LeaveResult();
            return;
        }

        hands.GoHome();
        for (; PlayerDataManager.GetCollectData().GetBuyPossibleCollectId() != -1; hands.GoHome())
        {
            if (hands.InstallProp().TopPopup is PopupChapterClear)
                hands.ClaimChapterReward();
        }
        foreach (var page in Enum.GetValues<LobbyTapType>())
            hands.GoToPage(page).GoHome();
    }
}
