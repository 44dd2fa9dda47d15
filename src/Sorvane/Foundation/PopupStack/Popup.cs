namespace Sorvane.Foundation.PopupStack;

/// <summary>
/// The base of every dialog. A subclass changes the settings in its constructor, lays itself out in <see cref="Build"/>,
/// binds its buttons in <see cref="OnCreate"/>, fills its view in <see cref="OnPopupOpen"/> and refreshes it in
/// <see cref="OnPopupShow"/>. Instances are pooled, so every opening must set all that an earlier one changed.
/// </summary>
public abstract class Popup : Node, IParkable
{
    Tween? motion;

    protected Popup() => Anchor = Anchor.Fill;

    public E_Popup type { get; internal set; }
    public Action? closeEvent { get; set; }

    public bool isOpenTweening { get; init; } = true;
    public bool isCloseTweening { get; protected set; } = true;
    public bool useBackBlockRayCastTarget { get; init; } = true;
    public bool useBackBlockClose { get; protected set; } = true;
    public Color colorBackBlock { get; init; } = Color.Black.WithAlpha(0.78431f);
    public bool isPlayOpenSound { get; init; } = true;
    public bool isPlayCloseSound { get; init; } = true;

    /// <summary>Whether the popup below stays visible.</summary>
    public bool canOverlapPopup { get; init; }

    public bool canBackButtonClose { get; protected set; } = true;

    /// <summary>On the stack; false from the start of its close animation.</summary>
    public bool IsOpen { get; internal set; }

    public void SetSortingOrder(int order) => SortingOrder = order * 2 + 1;

    public int GetSortingOrder() => SortingOrder ?? 0;

    /// <summary>Whenever it comes to the top of the stack.</summary>
    public virtual void OnPopupShow() => SetUILayer();

    /// <summary>Closes it, then runs its close action. A popup that is already closing does neither again.</summary>
    public virtual void OnPopupClose()
    {
        if (!IsOpen)
            return;
        var closed = closeEvent;
        PopupManager.Instance.Close(this, closeImmediate: false, playCloseSound: true);
        closed?.Invoke();
    }

    void IParkable.OnParked()
    {
        closeEvent = null;
        OnParked();
    }

    /// <summary>What the back key does before it closes the popup.</summary>
    public virtual void BackButtonClose() { }

    protected internal virtual void OnPopupOpen() { }

    protected internal virtual void PlayOpenSound() => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_popup_open);

    protected internal virtual void PlayCloseSound() => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_popup_close);

    internal void PlayOpenAnimation()
    {
        OnOpenAnimationStart();
        Animate(isOpenTweening, OpenAnimation, OnOpenAnimationEnd);
    }

    internal void PlayCloseAnimation()
    {
        OnCloseAnimationStart();
        Animate(isCloseTweening, CloseAnimation, () =>
        {
            OnCloseAnimationEnd();
            ObjectGenerator.Instance.UnActiveObject(this);
        });
    }

    /// <summary>Back in the pool: drops the callbacks that its opener handed over, which would keep the opener's scene alive.</summary>
    protected virtual void OnParked() { }

    /// <summary>Makes the view, once for each instance.</summary>
    protected abstract Node Build();

    protected override void OnCreate() => Add(Build());

    /// <summary>Where a popup shows or hides the currency bar over itself.</summary>
    protected virtual void SetUILayer() { }

    protected virtual Tween OpenAnimation() => this.ScaleTo(1, 0.35f, Ease.OutBack).From(0);

    protected virtual void OnOpenAnimationStart() { }

    protected virtual void OnOpenAnimationEnd() { }

    // One that is uncovered and closed in the same frame, as after a purchase, must not flash up between the two.
    protected virtual Tween CloseAnimation() => this.ScaleTo(0, 0.25f, Ease.InBack).From(Scale.X > 0 ? 1 : 0);

    protected virtual void OnCloseAnimationStart() { }

    protected virtual void OnCloseAnimationEnd() { }

    void Animate(bool isTweening, Func<Tween> animation, Action end)
    {
        motion?.Kill();
        if (isTweening)
            motion = animation().Unscaled().Then(end);
        else
            end();
    }
}
