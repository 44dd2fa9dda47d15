namespace Sorvane.Foundation.PopupStack;

/// <summary>The dimmer under a popup. While it fades out it swallows taps and closes nothing.</summary>
public sealed class BackBlocking() : Box(Color.Clear), IClickHandler
{
    const float FadeSeconds = 0.3f;

    public static readonly Template<BackBlocking> Template = new(() => new BackBlocking { Anchor = Anchor.Fill });

    Popup? owner;

    public void SetBackBlock(Popup popup, int order, bool isFade)
    {
        owner = popup;
        SortingOrder = order * 2;
        CatchesPointer = popup.useBackBlockRayCastTarget;
        Color = Color.Clear;
        if (isFade)
            this.ColorTo(popup.colorBackBlock, FadeSeconds);
    }

    public void CloseBackBlock(bool isFade)
    {
        owner = null;
        this.KillTweens();
        if (isFade)
            this.ColorTo(Color.WithAlpha(0), FadeSeconds).Then(DisableBackBlock);
        else
            DisableBackBlock();
    }

    // The second click of a double click would otherwise dismiss the popup that the first one opened.
    public void OnClick(Pointer pointer)
    {
        if (owner != null && !this.IsTweening())
            PopupManager.Instance.CloseByBackBlock();
    }

    void DisableBackBlock() => ObjectGenerator.Instance.UnActiveObject(this);
}
