using Sorvane.Lobby;

namespace Sorvane.Tools.Driving;

/// <summary>What a player does in the lobby.</summary>
public static class LobbyDriving
{
    /// <summary>Taps the page's tab and waits for the slide to end.</summary>
    public static TestGame GoToPage(this TestGame game, LobbyTapType page) => game.Tap(UILobby.Instance.GetTab(page)!).Wait(1);
}
