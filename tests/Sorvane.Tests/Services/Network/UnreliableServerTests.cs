/*
 * Plays a stage against a server that is stopped, never answers or sends a web page, and checks
 * that progress, wallet and account survive. The game first logs in to a sound server so that it
 * has an account to lose. Break then brings in the fault, and two restarts follow: one to start up
 * and play with the fault present, one to read back what was saved.
 */
using System.Net;
using Sorvane.Data;
using Sorvane.Lobby;
using Sorvane.Lobby.Buttons;
using Sorvane.Services.Network;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Services.Network;

public sealed class UnreliableServerTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("rubbish")]
    public void A_server_that_fails_in_any_way_leaves_the_game_playable_and_the_save_whole(string fault)
    {
        var server = game.GoOnline();
        game.Boot(Saves.AtStage(70)).WaitForLogin().SkipGreetings();
        var cId = PlayerDataManager.GetProfileData().cId;
        // Comes before the restart, so that starting up has to cope with the fault too.
        Break(server, fault);

        game.Restart().SkipGreetings();
        game.Tap<ButtonPlayGame>().ClearStage().GoHomeFromResult().SkipGreetings();
        game.GoToPage(LobbyTapType.Ranking).Wait(1);
        Assert.True(game.ShowsKey("Rank_Error_Server"));
        // Read before the last restart and compared after it, which shows that the earnings were
        // written to disk without a server.
        var earned = (PlayerDataManager.GetCoinAmount(), PlayerDataManager.GetGoldAmount());
        game.Restart();

        Assert.Equal(E_SCENE.Lobby, game.Scene);
        Assert.Equal(71, game.Player.LastClearStage());
        Assert.Equal(earned, (PlayerDataManager.GetCoinAmount(), PlayerDataManager.GetGoldAmount()));
        Assert.Equal(cId, PlayerDataManager.GetProfileData().cId);
        Assert.False(NetworkManager.Instance.IsLogin());
    }

    /// <summary>
    /// Only "down" touches the server. The other faults replace the game's network, so the server
    /// keeps running but is not reached.
    /// </summary>
    void Break(LiveServer server, string fault)
    {
        switch (fault)
        {
            case "down":
                server.Stop();
                break;
            case "silent":
                // Each request waits for its whole time-out, so that time is made short.
                (game.Host.Network, game.Host.TimeoutScale) = (new Answering(answer: null), 0.05f);
                break;
            default:
                game.Host.Network = new Answering("<html><body>\nSign in to use this network\n</body></html>");
                break;
        }
    }

    /// <summary>Answers every request alike, with success and a text, or never.</summary>
    sealed class Answering(string? answer) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // The endless delay ends only by cancellation, which throws, so the line below always
            // has a text.
            if (answer == null)
                await Task.Delay(Timeout.Infinite, cancellation);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answer!) };
        }
    }
}
