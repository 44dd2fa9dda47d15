using Sorvane.Foundation.Fitting;

namespace Sorvane.Foundation.PopupStack;

/// <summary>The stack of open popups, each over a dimmer of its own.</summary>
public sealed class PopupManager : MonoSingleton<PopupManager>
{
    readonly List<Popup> openedPopupList = [];
    readonly Stack<BackBlocking> backBlockingList = [];
    readonly DynamicCanvasScaler canvasScaler = new();

    public PopupManager()
    {
        Anchor = Anchor.Fill;
        SortingLayer = Layers.Popups;
        Alpha = 0;
        Add(canvasScaler);
    }

    /// <summary>
    /// The template of each popup id, or null for an id without one. The popups are screens above this stack, so the game
    /// hands in their list when it starts.
    /// </summary>
    public static ref Func<E_Popup, Template?> Templates => ref App.Static<Func<E_Popup, Template?>>(static _ => null);

    /// <summary>Raised when a popup has opened.</summary>
    public event Action<Popup>? Opened;

    /// <summary>Null when the id has no template, or one of another class.</summary>
    public static T? Open<T>(E_Popup type, Action? closeEvent = null) where T : Popup => Instance.Open(type, closeEvent) as T;

    public static void OnNoticeToKey(string localizeKey, Action? closeEvent = null) =>
        Open<PopupNotice>(E_Popup.PopupNotice, closeEvent)?.SetNoticeDescByKey(localizeKey);

    /// <summary>The short form of the question: Yes and No both close it, and only Yes does something.</summary>
    public static void OnAskToKey(string titleKey, string descKey, Action yesAction) => Open<PopupAsk>(E_Popup.PopupAsk)
        ?.SetAskSetting(titleKey, descKey, closePopupWhenYes: true, closePopupWhenNo: true, yesAction, noAction: null);

    public DynamicCanvasScaler GetCanvasScaler() => canvasScaler;

    /// <summary>The screen point of a point of the popup layer.</summary>
    public Vec2 GetPopupScreenPos(Vec2 worldPos) => ToWorld(worldPos);

    public Popup? Open(E_Popup type, Action? closeEvent = null)
    {
        if (Templates(type) is not { } template)
        {
            Log.Error($"No popup template for {type}");
            return null;
        }

        SceneControlManager.Instance.currentScene?.SetUILayer();
        var popup = (Popup)ObjectGenerator.Instance.GenerateObject(template, this)!;
        (popup.closeEvent, popup.type, popup.IsOpen, popup.InputEnabled) = (closeEvent, type, true, true);
        popup.SetSortingOrder(openedPopupList.Count);
        if (popup.isPlayOpenSound)
            popup.PlayOpenSound();
        if (!popup.canOverlapPopup)
            GetCurrentPopup()?.Active = false;
        openedPopupList.Add(popup);

        var dimmer = ObjectGenerator.Instance.GenerateObject(BackBlocking.Template, this);
        dimmer.SetBackBlock(popup, backBlockingList.Count, popup.isOpenTweening);
        backBlockingList.Push(dimmer);
        if (Alpha <= 0)
            this.FadeTo(1, 0.3f);

        // A popup may find, as it opens, that it has nothing to show, and close itself.
        popup.OnPopupOpen();
        if (popup.IsOpen)
            popup.OnPopupShow();
        if (popup.IsOpen)
            popup.PlayOpenAnimation();
        Opened?.Invoke(popup);
        return popup;
    }

    /// <summary>Takes the popup off the stack without running its close action; <see cref="Popup.OnPopupClose"/> does both.</summary>
    public void Close(Popup popup, bool closeImmediate, bool playCloseSound)
    {
        if (!openedPopupList.Remove(popup))
            return;
        SceneControlManager.Instance.currentScene?.SetUILayer();

        // From here on it takes no taps, so a double tap cannot pay or grant twice.
        popup.IsOpen = popup.InputEnabled = false;
        var dimmer = backBlockingList.Pop();
        if (playCloseSound && popup.isPlayCloseSound)
            popup.PlayCloseSound();
        RestoreOrder();

        if (GetCurrentPopup() is { } top)
        {
            if (!popup.canOverlapPopup || !top.Active)
            {
                top.Active = true;
                top.PlayOpenAnimation();
            }
            top.OnPopupShow();
        }

        if (closeImmediate)
            ObjectGenerator.Instance.UnActiveObject(popup);
        else
            popup.PlayCloseAnimation();
        dimmer.CloseBackBlock(isFade: !closeImmediate && popup.isCloseTweening);
    }

    public void CloseAllPopup(bool closeImmediate, bool playCloseSound)
    {
        while (GetCurrentPopup() is { } top)
            Close(top, closeImmediate, playCloseSound);

        // One that is still fading out would outlive its scene, and reach for it or open the next popup in another.
        if (closeImmediate)
            FindAll<Popup>().ForEach(ObjectGenerator.Instance.UnActiveObject);
    }

    public void CloseByBackBlock()
    {
        if (GetCurrentPopup() is { useBackBlockClose: true } top)
            top.OnPopupClose();
    }

    public Popup? GetCurrentPopup() => openedPopupList.Count > 0 ? openedPopupList[^1] : null;

    public E_Popup GetCurrentPopupType() => GetCurrentPopup()?.type ?? E_Popup.Null;

    public int GetOpendPopupCount() => openedPopupList.Count;

    // After a close from the middle of the stack, the popups above it move down onto the dimmers that are left.
    void RestoreOrder()
    {
        for (var i = 0; i < openedPopupList.Count; i++)
            openedPopupList[i].SetSortingOrder(i);
    }
}
