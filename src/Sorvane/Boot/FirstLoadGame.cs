using Sorvane.Data;
using Sorvane.Foundation.Fitting;

namespace Sorvane.Boot;

/// <summary>The start-up object, which stays for the process and boots the game again after a long absence.</summary>
public sealed class FirstLoadGame : Node
{
    static readonly TimeSpan longAbsence = TimeSpan.FromMinutes(10);

    DateTime pauseTime = App.UtcNow;

    public FirstLoadGame()
    {
        Add(new DontDestoryObject());
        Add(new DragSensitive());
    }

    protected override void OnCreate()
    {
        // A reloaded boot scene brings a second one.
        if (App.Scenes.Root.FindAll<FirstLoadGame>().Count > 1)
            Destroy();
    }

    protected override void OnStart()
    {
        App.Device.KeepsScreenAwake = true;
        App.Device.TargetFrameRate = App.Device.RefreshRate;
    }

    protected override void OnApplicationPause(bool paused)
    {
        var scenes = SceneControlManager.Instance;
        if (paused)
        {
            pauseTime = App.UtcNow;
        }
        else if (scenes.currentSceneType != E_SCENE.Game && App.UtcNow - pauseTime > longAbsence)
        {
            PlayerDataManager.Instance.SaveData();
            scenes.LoadSceneAsync(E_SCENE.FirstLoadScene, LoadingType.Dissolve);
        }
    }
}

/// <summary>Makes its node survive scene switches.</summary>
public sealed class DontDestoryObject : Component
{
    protected override void OnStart() => App.Scenes.DontDestroyOnLoad(Node);
}
