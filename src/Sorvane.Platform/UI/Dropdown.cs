/*
 * Keeps a chosen index into a list of texts and opens those texts as a scrolling list of buttons.
 * A tap builds the list afresh from the current options, and a tap on a row closes it and sets the
 * value, which raises the change event only if the index moved. The open list is held in one
 * field, which closing clears, so that field also tells whether the list is open.
 */
using Sorvane.Platform.Graphics;
using Sorvane.Platform.Scenes;
using Sorvane.Platform.Text;

namespace Sorvane.Platform.UI;

/// <summary>Shows one of several options, and all of them in a list above everything else when it is tapped.</summary>
public class Dropdown : Button
{
    const int MaxRows = 8;

    readonly BoxStyle box;
    readonly Label caption;
    Node? list;
    int index;

    public Dropdown(BoxStyle box, TextStyle style, Node arrow)
    {
        this.box = box;
        PressedScale = 0.98f;
        Add(new Box(box) { Anchor = Anchor.Fill });
        Add(caption = new Label(style) { Margin = new Insets(style.Size / 2, 0, arrow.Width + style.Size / 2, 0), Align = TextAlign.Left });
        Add(arrow.At(Anchor.Right, -arrow.Width / 2 - style.Size / 3));
    }

    /// <summary>Raised for a choice and for code alike.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // The old index is kept if it still fits and pulled in if not: index 5 becomes 2 when
            // three options are set. This raises no event.
            field = value;
            SetWithoutNotice(index);
        }
    } = [];

    public int Value
    {
        get => index;
        set
        {
            var before = index;
            SetWithoutNotice(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    public bool IsOpen => list != null;

    public void SetWithoutNotice(int value)
    {
        // The inner Max keeps the upper bound at 0 when there are no options, as Clamp throws if
        // its maximum is below its minimum.
        index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        caption.Text = Options.Count > 0 ? Options[index] : "";
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    protected override void OnClick()
    {
        var rows = new Column { Children = [.. Options.Select(BuildRow)] };
        var height = Math.Min(Options.Count, MaxRows) * Height;
        // Compares where the list's lower edge would be with the bottom of the screen, which lies
        // half its height below zero.
        var opensUpward = WorldBounds.Min.Y - height < -App.Screen.Size.Y / 2;
        var scroll = new ScrollView(Axis.Vertical, rows) { Anchor = Anchor.Fill };
        // Puts the sheet edge to edge with the button: at a height of 80 and three rows, the 240
        // high sheet is centred 160 away.
        var sheet = new Box(box with { Shadow = 8 }) { scroll }.Sized(Width, height).At(0, (Height + height) / (opensUpward ? 2 : -2));
        // Lies behind the sheet and reaches past the screen, so that a tap beside the list closes
        // it.
        var outside = new Button { Size = App.Screen.Size * 3, PressedScale = 1 };
        outside.Clicked += Close;

        // Destroys a list that is still open before the field that holds it is overwritten.
        Close();
        list = Attach(new Node { Anchor = Anchor.Fill, SortingOrder = int.MaxValue, Children = [outside, sheet] });
        // Leaves four rows above the chosen one where the content reaches: of 20 options, index 10
        // scrolls by six rows.
        scroll.ScrollTo((index - MaxRows / 2) * Height);
        base.OnClick();
    }

    internal override void OnLeftTree()
    {
        base.OnLeftTree();
        Close();
    }

    Button BuildRow(string option, int row)
    {
        var button = new Button
        {
            Name = option,
            Size = Bounds.Size,
            Children =
            [
                new Box(caption.Style.Color.WithAlpha(0.15f), box.Radius) { Margin = 4, Active = row == index },
                new Label(caption.Style, option) { Margin = new Insets(caption.Style.Size / 2, Right: 8), Align = TextAlign.Left },
            ],
        };
        button.Clicked += () =>
        {
            // Closes first, so that handlers of the change already find the list closed.
            Close();
            Value = row;
        };
        return button;
    }
}
