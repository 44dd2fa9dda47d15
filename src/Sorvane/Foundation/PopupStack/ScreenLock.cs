namespace Sorvane.Foundation.PopupStack;

/// <summary>Holds the clear <see cref="Loading"/> overlay during an animation, and lets go when its node is hidden or gone.</summary>
public sealed class ScreenLock : Component
{
    public bool IsHeld { get; private set; }

    public void Hold()
    {
        IsHeld = true;
        Loading.Instance.ShowLoading(isFade: false, isCircle: false);
    }

    public void Release()
    {
        if (IsHeld && Loading.IsExist)
            Loading.Instance.HideLoading();
        IsHeld = false;
    }

    protected override void OnDisable() => Release();
}
