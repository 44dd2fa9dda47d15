namespace Sorvane.Lobby;

/// <summary>A page of the lobby. It is active while it shows, and while the pages slide.</summary>
public class UILobbyContent : Node
{
    /// <summary>The pager has come to rest on this page.</summary>
    public virtual void ShowContent() => Active = true;

    public virtual void HideContent() { }
}
