/*
 * Checks that managers belonging to a scene exist only while that scene does. The game starts in
 * the lobby, then enters a stage; after each move Instance must give the object found in the
 * scene, and throw for managers of other scenes rather than create one.
 */
using Sorvane.Editor;
using Sorvane.Game;
using Sorvane.Game.Hud;
using Sorvane.Lobby;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Foundation;

public sealed class SceneOwnedTests : IDisposable
{
    readonly TestGame game = TestGame.Start(Saves.AtStage(4));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_manager_that_a_scene_owns_is_found_in_it_and_never_made_in_another()
    {
        Assert.Same(game.Find<UILobby>(), UILobby.Instance);
        Assert.Throws<InvalidOperationException>(() => GameManager.Instance);
        Assert.Throws<InvalidOperationException>(() => UIInGame.Instance);
        Assert.Throws<InvalidOperationException>(() => MapToolManager.Instance);

        game.EnterStage();
        Assert.Same(game.Find<GameManager>(), GameManager.Instance);
        Assert.Same(game.Find<UIInGame>(), UIInGame.Instance);
        Assert.Throws<InvalidOperationException>(() => UILobby.Instance);
        Assert.Empty(game.All<UILobby>());
    }
}
