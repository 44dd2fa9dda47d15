/*
 * Reports a press with its index through ToggleIsOnEvent and leaves the choice to the listener:
 * RadioGroup answers by calling SetSelectToggle on the old and the new button.
 */
namespace Sorvane.Foundation.Widgets;

/// <summary>One tab of a <see cref="RadioGroup"/>. A view that has no parent yet becomes its child.</summary>
public class RadioButton : Button
{
    const float PopSeconds = 0.25f;

    public event Action<int>? ToggleIsOnEvent;

    public int index { get; set; }
    public bool isOnButton { get; private set; }
    public Node? onGraphic { get; init => Adopt(field = value); }
    public Node? offGraphic { get; init => Adopt(field = value); }

    public void OnClickToggle() => ToggleIsOnEvent?.Invoke(index);

    /// <summary>
    /// Raises no event, so a group can call it from its own ToggleIsOnEvent handler without a loop.
    /// </summary>
    public void SetSelectToggle(bool isOn)
    {
        isOnButton = isOn;
        onGraphic?.Active = isOn;
        offGraphic?.Active = !isOn;
        if (isOn)
            onGraphic?.ScaleTo(1, PopSeconds).From(0);
    }

    protected override void OnClick()
    {
        base.OnClick();
        OnClickToggle();
    }

    void Adopt(Node? view)
    {
        if (view is { Parent: null })
            Add(view);
    }
}
