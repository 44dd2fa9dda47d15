namespace Sorvane.Lobby;

/// <summary>The lobby's pages and their tabs, from left to right.</summary>
public enum LobbyTapType
{
    Shop,
    ChapterSelect,
    Home,
    Ranking,

    /// <summary>The tile skins.</summary>
    Option,
}
