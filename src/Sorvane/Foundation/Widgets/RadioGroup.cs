namespace Sorvane.Foundation.Widgets;

/// <summary>Tabs of which one is on, with an optional mark that slides to it.</summary>
public class RadioGroup : Node
{
    const float MarkSeconds = 0.2f;

    /// <summary>Raised after every press, with the index that is then on.</summary>
    public event Action<int>? OnButtonEvent;

    /// <summary>When left empty, the buttons below the group.</summary>
    public List<RadioButton> buttons { get; init; } = [];

    /// <summary>Slides to the chosen button. A mark that has no parent yet becomes the group's child.</summary>
    public Node? selectMark
    {
        get;
        init
        {
            if ((field = value) is { Parent: null })
                Add(value!);
        }
    }

    /// <summary>The button that is pressed on the first frame; below 0 for none.</summary>
    public int startIndex { get; init; }

    public int nowIndex { get; private set; } = -1;

    public RadioButton? GetRadioButton(int id) => buttons.ElementAtOrDefault(id);

    public void OnClickRadioButton(int index)
    {
        SetSelectState(index);
        OnButtonEvent?.Invoke(nowIndex);
    }

    /// <summary>Turns a button on without telling the listeners.</summary>
    public void SetSelectState(int index)
    {
        if (index == nowIndex || GetRadioButton(index) is not { } chosen)
            return;

        GetRadioButton(nowIndex)?.SetSelectToggle(false);
        chosen.SetSelectToggle(true);
        nowIndex = index;
        if (selectMark is not { } mark)
            return;

        var from = mark.X;
        mark.KillTweens();
        mark.TweenValue(0, 1, MarkSeconds, t => mark.X = float.Lerp(from, MarkX(mark, chosen), t));
    }

    protected override void OnCreate()
    {
        if (buttons.Count == 0)
            buttons.AddRange(FindAll<RadioButton>());
        foreach (var (index, button) in buttons.Index())
        {
            button.index = index;
            button.ToggleIsOnEvent += OnClickRadioButton;
            button.SetSelectToggle(false);
        }
    }

    protected override void OnStart()
    {
        if (startIndex >= 0)
            OnClickRadioButton(startIndex);
    }

    // The buttons move when the window changes its width.
    protected override void Arrange()
    {
        if (selectMark is { } mark && !mark.IsTweening() && GetRadioButton(nowIndex) is { } chosen)
            mark.X = MarkX(mark, chosen);
    }

    static float MarkX(Node mark, Node button) => mark.X + UnscaledX(button) - UnscaledX(mark);

    // Leaves scales out, so that it also holds inside a popup that is still growing.
    static float UnscaledX(Node? node) => node == null ? 0 : node.LocalPosition.X + UnscaledX(node.Parent);
}
