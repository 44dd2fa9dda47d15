/*
 * Edits a single line held as a string, with a caret and an anchor as the two ends of the
 * selection. Typing, pasting, cutting and deleting all pass through Insert, which replaces the
 * selection and raises the change event if the text differs. Every edit and caret move ends in
 * Select, which redraws the label and places the marks. Text that an input method is still
 * composing is kept apart: it is drawn at the caret but is not part of the text until it arrives
 * as typed input.
 */
using System.Globalization;
using Sorvane.Platform.Graphics;
using Sorvane.Platform.Input;
using Sorvane.Platform.Routines;
using Sorvane.Platform.Scenes;
using Sorvane.Platform.Text;

namespace Sorvane.Platform.UI;

/// <summary>One line of text to type in, with caret, selection, clipboard and input methods.</summary>
public class TextField : Box, IPressHandler, IDragHandler, ITextReceiver
{
    readonly Label label;
    readonly Box caretMark, selectionMark;
    readonly Node window;
    string text = "", composing = "";
    /// <summary>
    /// Both are indices into the text without the composition. The anchor stays put while a
    /// selection grows and may lie on either side of the caret.
    /// </summary>
    int caret, anchor;
    Coroutine? blinking;

    public TextField(BoxStyle box, TextStyle style)
        : base(box)
    {
        CatchesPointer = true;
        var side = style.Size / 2;
        Add(window = new Node
        {
            Margin = new Insets(Left: side, Right: side),
            ClipsChildren = true,
            Children =
            [
                Placeholder = new Label(style) { Anchor = Anchor.Fill, Align = TextAlign.Left, Alpha = 0.45f, Wraps = false },
                selectionMark = new Box(style.Color.WithAlpha(0.25f), 4) { Dock = Anchor.Left, Active = false },
                label = new Label(style) { Dock = Anchor.Left, ReadsTags = false },
                caretMark = new Box(style.Color) { Dock = Anchor.Left, Size = (4, style.Size * 1.1f), Active = false },
            ],
        });
    }

    /// <summary>Raised for typing and for code alike.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the player presses Return or leaves the field.</summary>
    public event Action<string>? EditEnded;

    public Label Placeholder { get; }
    /// <summary>
    /// Counted in chars, and applied by Insert to what is typed or pasted, not to text set by code.
    /// </summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Which characters can be typed.</summary>
    public Func<char, bool> Accepts { get; init; } = _ => true;

    public bool HasFocus => App.Input.Focus == this;

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            SetWithoutNotice(value);
            Changed?.Invoke(text);
        }
    }

    (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    public void SetWithoutNotice(string value)
    {
        // The caret must move along with the text, since the old indices may lie beyond the end of
        // a shorter one.
        text = value;
        Select(text.Length, text.Length);
    }

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        App.Input.Focus = this;
        App.Device.SetTextInput(Rect.Between(App.Screen.ToPixels(WorldBounds.Min), App.Screen.ToPixels(WorldBounds.Max)));
        Select(0, text.Length);
    }

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        // The first press takes the focus and selects everything. Only a press in a field that
        // already has it places the caret.
        if (HasFocus)
            Select(IndexAt(pointer.Position), IndexAt(pointer.Position));
        else
            Focus();
    }

    void IDragHandler.OnBeginDrag(Pointer pointer) => anchor = IndexAt(pointer.Start);

    void IDragHandler.OnDrag(Pointer pointer) => Select(anchor, IndexAt(pointer.Position));

    void IDragHandler.OnEndDrag(Pointer pointer) { }

    void ITextReceiver.OnText(string typed) => Insert(typed);

    void ITextReceiver.OnComposition(string pending)
    {
        // A composition replaces the selection, so the selected text goes as soon as composing
        // starts.
        if (pending != "")
            Insert("");
        // Set after Insert, which clears it. Select then redraws the label with the pending text.
        composing = pending;
        Select(caret, caret);
    }

    void ITextReceiver.OnKey(Key key)
    {
        // While an input method composes, the keys are its own.
        if (composing != "")
            return;

        var input = App.Input;
        var (start, end) = Selection;
        var isCommand = input.IsHeld(Key.LeftControl) || input.IsHeld(Key.RightControl) || input.IsHeld(Key.Command);
        var extends = input.IsHeld(Key.LeftShift) || input.IsHeld(Key.RightShift);
        // The nearest stops on either side of the caret, or the ends of the text when there are
        // none.
        var (before, after) = (Stops().LastOrDefault(stop => stop < caret), Stops().FirstOrDefault(stop => stop > caret, text.Length));
        switch (key)
        {
            case Key.LeftArrow or Key.RightArrow or Key.Home or Key.End:
                // With 1 to 3 selected and no shift held, Left goes to 1 and Right to 3, rather
                // than one step from the caret.
                var collapses = start < end && !extends;
                var to = key switch
                {
                    Key.LeftArrow => collapses ? start : before,
                    Key.RightArrow => collapses ? end : after,
                    _ => key == Key.Home ? 0 : text.Length,
                };
                Select(extends ? anchor : to, to);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first, so that
                // Insert removes it. At the end of the text that range is empty and nothing
                // changes.
                if (start == end)
                    anchor = key == Key.Delete ? after : before;
                Insert("");
                break;
            case Key.A when isCommand:
                Select(0, text.Length);
                break;
            case Key.C or Key.X when isCommand && start < end:
                App.Device.Clipboard = text[start..end];
                if (key == Key.X)
                    Insert("");
                break;
            case Key.V when isCommand:
                Insert(App.Device.Clipboard);
                break;
            case Key.Return or Key.Escape:
                // Escape leaves the field just as Return does and keeps what was typed.
                input.Focus = null;
                break;
        }
    }

    void ITextReceiver.OnFocusLost()
    {
        // Cleared before Select, which would otherwise draw the unfinished composition into the
        // label.
        composing = "";
        App.Device.SetTextInput(null);
        Select(0, 0);
        EditEnded?.Invoke(text);
    }

    internal override void OnLeftTree()
    {
        // Checked first so that a field leaving the tree does not take the focus from another.
        if (HasFocus)
            App.Input.Focus = null;
    }

    void Insert(string typed)
    {
        var (start, end) = Selection;
        // The selection is about to go, so its length counts as free: with a limit of 10, 9 chars
        // and 3 of them selected, 4 fit. Max covers a text that code made longer than the limit.
        var room = Math.Max(0, MaxLength - (text.Length - (end - start)));
        var kept = new string([.. typed.Where(character => !char.IsControl(character) && Accepts(character)).Take(room)]);
        // The cut to the free room can split a surrogate pair, and half of one is not a valid
        // character.
        if (kept != "" && char.IsHighSurrogate(kept[^1]))
            kept = kept[..^1];

        var old = text;
        (text, composing) = (text[..start] + kept + text[end..], "");
        Select(start + kept.Length, start + kept.Length);
        if (text != old)
            Changed?.Invoke(text);
    }

    /// <summary>
    /// Takes the anchor first and the caret second. Both must lie within the text.
    /// </summary>
    void Select(int from, int to)
    {
        (anchor, caret) = (from, to);
        label.Text = text.Insert(caret, composing);
        Placeholder.Active = label.Text == "";
        caretMark.Active = selectionMark.Active = HasFocus;
        blinking?.Stop();
        label.X = 0;
        if (!HasFocus)
            return;

        var caretX = label.Measure(text[..caret] + composing);
        // Measured without the composition, so while composing at an empty selection the mark
        // covers just the pending text.
        var anchorX = label.Measure(text[..anchor]);
        // Shifts the text left only as far as the caret needs: in a window 200 wide, a caret 4
        // wide at 250 gives -54 and stands at 196, the right edge.
        label.X = Math.Min(0, window.Width - caretMark.Width - caretX);
        caretMark.X = label.X + caretX;
        selectionMark.X = label.X + Math.Min(caretX, anchorX);
        selectionMark.Size = (Math.Abs(caretX - anchorX), caretMark.Height);
        // Started anew on each call, so that the caret is visible right after it moves.
        blinking = StartCoroutine(Blink());
    }

    System.Collections.IEnumerator Blink()
    {
        // Has no end of its own and runs until Select stops it.
        for (caretMark.Alpha = 1; ; caretMark.Alpha = 1 - caretMark.Alpha)
            yield return new WaitForSeconds(0.55f);
    }

    /// <summary>Where the caret can stand: never inside a character that is made of several.</summary>
    IEnumerable<int> Stops() => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    /// <summary>
    /// Picks the stop nearest to the point, measured in the label's own space, so that a shifted
    /// text is allowed for.
    /// </summary>
    int IndexAt(Vec2 point) => Stops().MinBy(stop => Math.Abs(label.Measure(text[..stop]) - label.ToLocal(point).X));
}
