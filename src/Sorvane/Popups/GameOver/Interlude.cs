namespace Sorvane.Popups.GameOver;

/// <summary>The moment between one popup of the chain and what follows it, in which the bare stage must take no input.</summary>
static class Interlude
{
    public static void Then(float seconds, Action action)
    {
        var scene = SceneControlManager.Instance.currentScene!;
        scene.LockInput();
        scene.Delay(seconds, () =>
        {
            scene.UnlockInput();
            action();
        });
    }
}
