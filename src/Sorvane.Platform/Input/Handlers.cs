namespace Sorvane.Platform.Input;

// A pointer event goes to the nearest node, from the one that was hit upward, that handles it itself or by a component.

public interface IClickHandler
{
    /// <summary>Pressed and released on the same node, with no drag between.</summary>
    void OnClick(Pointer pointer);
}

public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Also when a drag takes the pointer away.</summary>
    void OnPointerUp(Pointer pointer) { }
}

public interface IDragHandler
{
    /// <summary>A press that may turn into a drag.</summary>
    void OnPotentialDrag(Pointer pointer) { }

    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);


    /// <summary>Also for a node that was hidden during the drag.</summary>
    void OnEndDrag(Pointer pointer);
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

public interface IWheelHandler
{
    /// <summary>Positive is away from the player.</summary>
    void OnWheel(float notches);
}

/// <summary>What has the keyboard while it is the <see cref="InputState.Focus"/>.</summary>
public interface ITextReceiver
{
    void OnText(string text);

    /// <summary>What an input method is still composing.</summary>
    void OnComposition(string text);

    void OnKey(Key key);

    void OnFocusLost();
}
