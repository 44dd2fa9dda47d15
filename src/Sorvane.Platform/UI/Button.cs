using Sorvane.Platform.Input;
using Sorvane.Platform.Scenes;
using Sorvane.Platform.Tweening;

namespace Sorvane.Platform.UI;

public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>Makes its rectangle tappable. It draws nothing itself, and shrinks a little while it is pressed.</summary>
public class Button : Node, IClickHandler, IPressHandler, IHoverHandler
{
    bool isPressed, isHovered;
    Tween? feedback;

    public Button() => CatchesPointer = true;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still catches touches, and does nothing with them.</summary>
    public bool Interactable { get; set => SetState(ref field, value); } = true;

    /// <summary>Its scale while it is pressed.</summary>
    public float PressedScale { get; init; } = 0.93f;

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled : isPressed ? ButtonState.Pressed : isHovered ? ButtonState.Highlighted : ButtonState.Normal;

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (Interactable)
            OnClick();
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => SetState(ref isPressed, true);

    void IPressHandler.OnPointerUp(Pointer pointer) => SetState(ref isPressed, false);

    void IHoverHandler.OnHover(bool isOver) => SetState(ref isHovered, isOver);

    protected virtual void OnClick() => Clicked?.Invoke();

    protected virtual void OnStateChanged() { }

    internal override void OnLeftTree()
    {
        SetState(ref isPressed, false);
        SetState(ref isHovered, false);
        feedback?.Kill();
        PressScale = 1;
    }

    void SetState(ref bool part, bool value)
    {
        var before = State;
        part = value;
        if (State == before)
            return;

        if (State == ButtonState.Pressed)
        {
            feedback?.Kill();
            PressScale = PressedScale;
        }
        else if (before == ButtonState.Pressed)
        {
            // Owned by the root, so that stopping the button's own tweens cannot leave it small.
            feedback = App.Scenes.Root.TweenValue(PressScale, 1, 0.2f, scale => PressScale = scale, Ease.OutBack).Unscaled();
        }
        OnStateChanged();
    }
}
