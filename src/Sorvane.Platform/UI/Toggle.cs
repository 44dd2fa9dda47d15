/*
 * Adds an on or off state to a button and shows the view that belongs to it. Taps and code both
 * set IsOn, which does nothing if the state stays the same.
 */
using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.UI;

/// <summary>A button that is on or off, showing one of two optional views.</summary>
public class Toggle : Button
{
    bool isOn;

    /// <summary>Raised for taps and for code alike.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetWithoutNotice(value);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group { get; set => (field = value)?.Members.Add(this); }

    public Node? OnView { get; init => Adopt(field = value); }
    public Node? OffView { get; init => Adopt(field = value); }

    public void SetWithoutNotice(bool value)
    {
        isOn = value;
        ShowState();
        // The others are switched off through IsOn, so they raise Changed even here, and before
        // this toggle raises its own.
        if (value)
            Group?.SwitchOffAllBut(this);
    }

    protected override void OnClick()
    {
        // In a group that must keep one on, a tap on that one leaves it on: Changed stays silent,
        // but Clicked is still raised.
        IsOn = !IsOn || Group is { AllowsNone: false };
        base.OnClick();
    }

    protected virtual void ShowState()
    {
        OnView?.Active = IsOn;
        OffView?.Active = !IsOn;
    }

    void Adopt(Node? view)
    {
        if (view != null)
            Add(view);
        ShowState();
    }
}
