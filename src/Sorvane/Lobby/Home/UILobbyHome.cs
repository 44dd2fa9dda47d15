namespace Sorvane.Lobby.Home;

/// <summary>The home page: the buttons around the current chapter's picture, and the pictures themselves.</summary>
public sealed partial class UILobbyHome : UILobbyContent
{
    public UILobbyHome() => Build();
}
