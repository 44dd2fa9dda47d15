/*
 * Logs the game in against a built-in server started on a real folder, then against one whose
 * database file has been overwritten with text. Login success, the loopback address and the later
 * failure are read through the host and NetworkManager.
 */
using System.Net;
using Sorvane.Desktop;
using Sorvane.Services.Network;
using Sorvane.Tests.Data;

namespace Sorvane.Tests.Desktop;

public sealed class BuiltInServerTests : PlayerDataTest
{
    [Fact]
    public async Task The_game_logs_in_while_its_server_is_still_starting_on_loopback_and_survives_one_that_cannot()
    {
        host.Device.IsNetworkReachable = true;
        StartAt(30);
        using (new BuiltInServer(host, Path.Combine(host.DataFolder, "server")))
        {
            // Login follows the constructor with nothing awaited, so it meets a server that may
            // still be starting.
            NetworkManager.Instance.Login();
            Assert.True(host.RunUntil(NetworkManager.Instance.IsLogin, 1));
            Assert.True(IPAddress.IsLoopback(IPAddress.Parse((await host.ContentHost).Host)));
        }

        File.WriteAllText(Path.Combine(host.DataFolder, "server", "server.db"), "This is no database.");
        Restart();
        using (new BuiltInServer(host, Path.Combine(host.DataFolder, "server")))
        {
            NetworkManager.Instance.Login();
            Assert.True(host.RunUntil(NetworkManager.Instance.IsNetworkError, 1));
        }

        Assert.Contains("The built-in server cannot start", host.Logger.Errors);
    }
}
