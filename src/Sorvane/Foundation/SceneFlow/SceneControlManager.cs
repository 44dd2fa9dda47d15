namespace Sorvane.Foundation.SceneFlow;

/// <summary>The only way from one scene to another.</summary>
public sealed class SceneControlManager : MonoSingleton<SceneControlManager>
{
    readonly SceneLoading sceneLoading = new();

    public SceneControlManager()
    {
        Anchor = Anchor.Fill;
        Add(sceneLoading);
    }

    public SceneClass? currentScene { get; private set; }

    /// <summary>From the start of a switch this is the scene that is coming.</summary>
    public E_SCENE currentSceneType { get; private set; }

    public E_SCENE oldSceneType { get; private set; }

    /// <summary>While a switch runs, every further one is ignored.</summary>
    public bool IsSwitching { get; private set; }

    public void LoadSceneAsync(E_SCENE sceneType, LoadingType loadType, float waitTime = 0, float delay = 0)
    {
        if (!Leave(sceneType))
            return;
        IsSwitching = true;
        StartCoroutine(corLoadScene(sceneType, loadType, waitTime, delay));
    }

    /// <summary>Switches at once, without a transition and without closing popups.</summary>
    public void LoadScene(E_SCENE sceneType)
    {
        if (!Leave(sceneType))
            return;
        ObjectGenerator.Instance.ReturnActivatingObjects();
        App.Scenes.Load(sceneType.ToString());
    }

    internal void Register(SceneClass root, E_SCENE sceneType) => (currentScene, currentSceneType) = (root, sceneType);

    protected override void OnStart() => currentScene?.OnSceneShow();

    bool Leave(E_SCENE sceneType)
    {
        if (sceneType == E_SCENE.Null || IsSwitching)
            return false;
        (oldSceneType, currentSceneType) = (currentSceneType, sceneType);
        currentScene?.OnSceneHide();
        return true;
    }

    IEnumerator corLoadScene(E_SCENE sceneType, LoadingType loadType, float waitTime, float delay)
    {
        try
        {
            // The scene that is being left takes no more taps, or a double tap could start two things.
            sceneLoading.CatchesPointer = true;
            yield return new WaitForSeconds(delay);
            var load = App.Scenes.LoadAsync(sceneType.ToString());
            yield return sceneLoading.LoadingStart(loadType);

            PopupManager.Instance.CloseAllPopup(closeImmediate: true, playCloseSound: false);
            ObjectGenerator.Instance.ReturnActivatingObjects();
            yield return new WaitForSeconds(waitTime);
            load.AllowActivation = true;
            yield return load;

            // Behind the transition nobody sees the collector's pause, so it also hands back what the load has left.
            if (Application.Current.Host.ShowsFrames)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            yield return null;

            currentScene?.OnSceneShow();
            yield return sceneLoading.LoadingEnd(loadType);

            // The switch ends only once the new scene has heard this; a further switch asked for here is ignored like any other.
            currentScene?.OnSceneLoadComplete();
        }
        finally
        {
            IsSwitching = sceneLoading.CatchesPointer = false;
        }
    }
}
