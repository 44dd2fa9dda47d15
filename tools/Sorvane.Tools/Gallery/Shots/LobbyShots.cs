using Sorvane.Lobby;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

static class LobbyShots
{
    [Shot]
    static void Lobby_Home(TestGame game) => game.Boot(Saves.AtStage(2)).CloseAllPopups().Wait(1);

    [Shot]
    static void Lobby_Chapters(TestGame game) => game.Boot(Saves.AtStage(2)).CloseAllPopups().GoToPage(LobbyTapType.ChapterSelect);
}
