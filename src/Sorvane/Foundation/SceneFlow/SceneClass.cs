namespace Sorvane.Foundation.SceneFlow;

/// <summary>The root of a scene. It hears when the scene shows and hides, and it routes the back key.</summary>
public abstract class SceneClass : Node
{
    int inputLockCount;

    protected SceneClass() => Anchor = Anchor.Fill;

    /// <summary>A switch away from this scene has been asked for.</summary>
    public virtual void OnSceneHide() { }

    /// <summary>The transition into this scene has ended.</summary>
    public virtual void OnSceneLoadComplete() { }

    /// <summary>Runs when the scene shows, and whenever a popup opens or closes.</summary>
    public virtual void SetUILayer() { }

    /// <summary>The scene is in, still behind the transition.</summary>
    public virtual void OnSceneShow() => SetUILayer();

    public virtual void LockInput()
    {
        inputLockCount++;
        InputEnabled = false;
    }

    public virtual void UnlockInput() => InputEnabled |= --inputLockCount <= 0;

    /// <summary>The back key, with no popup open.</summary>
    protected virtual void OnPressEscapeButton() { }

    protected override void OnCreate() => SceneControlManager.Instance.Register(this, Enum.Parse<E_SCENE>(App.Scenes.Scene.Name));

    protected override void OnUpdate()
    {
        if (!App.Input.WasBackPressed || Loading.Instance.IsLoading() || SceneControlManager.Instance.IsSwitching)
            return;

        var top = PopupManager.Instance.GetCurrentPopup();
        if (top == null)
        {
            OnPressEscapeButton();
        }
        else if (top.canBackButtonClose)
        {
            top.BackButtonClose();
            if (top.IsOpen)
                top.OnPopupClose();
        }
    }
}
