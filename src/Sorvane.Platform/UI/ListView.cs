using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.UI;

/// <summary>A vertical list of any length that has rows only for what shows, and reuses them by template name.</summary>
public class ListView() : ScrollView(Axis.Vertical)
{
    readonly Dictionary<string, Template> templates = [];
    readonly Dictionary<int, (Node Row, Template Template)> shown = [];
    readonly List<(Template Template, float Top)> items = [];
    Action<Node, int> bind = (_, _) => { };

    public float Spacing { get; init; }
    public Insets Padding { get; init; }
    public int ItemCount => items.Count;

    /// <summary>All rows of a template have the height of the first.</summary>
    public void AddTemplate(string name, Func<Node> create)
    {
        var first = Content.Attach(Parked(create));
        first.ArrangeNow();
        templates[name] = new Template(create, first.Height, new Stack<Node>([first]));
    }

    /// <summary>Shows so many items, keeping the place. Without <paramref name="templateOf"/> all use the first template.</summary>
    public void SetItems<TRow>(int count, Action<TRow, int> fill, Func<int, string>? templateOf = null) where TRow : Node
    {
        foreach (var index in shown.Keys)
            Park(index);
        bind = (row, index) => fill((TRow)row, index);

        items.Clear();
        var top = Padding.Top;
        for (var i = 0; i < count; i++)
        {
            items.Add((templateOf == null ? templates.Values.First() : templates[templateOf(i)], top));
            top += items[i].Template.Height + Spacing;
        }
        Content.Size = (Content.Size.X, top - Spacing + Padding.Bottom);
        ScrollTo(Offset);
        ShowVisibleRows();
    }

    /// <summary>Fills the rows that show again.</summary>
    public void Refresh()
    {
        foreach (var (index, (row, _)) in shown)
            bind(row, index);
    }

    /// <summary>Null while the item is out of sight.</summary>
    public Node? GetRow(int index) => shown.TryGetValue(index, out var item) ? item.Row : null;

    /// <summary>Brings an item to the top, or to so far below it.</summary>
    public void MoveToItem(int index, float gapAbove = 0)
    {
        if (items.Count == 0)
            return;
        ScrollTo(items[Math.Clamp(index, 0, items.Count - 1)].Top - Padding.Top - gapAbove);
        ShowVisibleRows();
    }

    protected internal override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ShowVisibleRows();
    }

    void ShowVisibleRows()
    {
        var (top, bottom) = (Offset - Spacing, Offset + Height + Spacing);
        foreach (var index in shown.Keys)
        {
            if (!IsInSight(index))
                Park(index);
        }

        for (var i = 0; i < items.Count && items[i].Top <= bottom; i++)
        {
            if (IsInSight(i) && !shown.ContainsKey(i))
                Show(i);
        }

        bool IsInSight(int index) => items[index].Top <= bottom && items[index].Top + items[index].Template.Height >= top;
    }

    void Show(int index)
    {
        var (template, top) = items[index];
        var row = template.Spare.TryPop(out var spare) ? spare : Content.Attach(Parked(template.Create));
        shown[index] = (row, template);
        row.Y = -top - template.Height * (1 - row.Pivot.Y);
        row.Active = true;
        bind(row, index);
    }

    void Park(int index)
    {
        shown.Remove(index, out var item);
        item.Row.Active = false;
        item.Template.Spare.Push(item.Row);
    }

    static Node Parked(Func<Node> create)
    {
        var row = create();
        row.Active = false;
        row.Anchor = new Anchor((row.Anchor.Min.X, 1), (row.Anchor.Max.X, 1));
        return row;
    }

    sealed record Template(Func<Node> Create, float Height, Stack<Node> Spare);
}
