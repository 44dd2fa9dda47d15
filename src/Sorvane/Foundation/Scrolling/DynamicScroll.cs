/*
 * Shows a long data list through a small set of pooled views. SetScroll lays out the content and
 * fills the viewport; after that OnLateUpdate compares Offset with preScrollValue and lets
 * OnListStart or OnListEnd carry views from one end to the other. MoveScrollByIndex and
 * MoveScrollByGoalPos recycle both ways themselves. The end of a drag only arms the snap, which
 * OnLateUpdate starts later through SnapItem.
 */
namespace Sorvane.Foundation.Scrolling;

public enum MoveScrollIndexType
{
    First,
    Last,
    Center,
}

/// <summary>
/// A list that keeps only as many pooled views as fit its viewport, and moves those that leave at one end to the other.
/// It can shrink items away from the centre, snap to the nearest, and show an extra view before and after the data.
/// </summary>
public partial class DynamicScroll<T>(Axis scrollType) : ScrollView(scrollType)
{
    const float SnapSpeed = 400, SnapSeconds = 0.5f;

    /// <summary>
    /// Stays in ascending order of index without gaps, so recycling needs to look at the first and
    /// last view only.
    /// </summary>
    readonly List<DynamicScrollItem<T>> items = [];
    IReadOnlyList<T>? dataList;
    Node? firstItemRT, lastItemRT;
    Tween? snapTween;
    float preScrollValue;
    bool readyToSnap;
    int snapSelectItem;

    public bool shrinkItemOutFocus { get; init; }
    public float minShrinkSize { get; init; }
    public bool snapItemToCenter { get; init; }

    int DataCount => dataList?.Count ?? 0;

    public void SetScroll<TItem>(IReadOnlyList<T>? dataList, Template<TItem> item, Template? lastItem = null, Template? firstItem = null)
        where TItem : DynamicScrollItem<T>
    {
        // A null list leaves what is shown untouched, while an empty one clears it and shows just
        // the end views.
        if (dataList == null)
            return;

        Clear();
        this.dataList = dataList;
        var pool = ObjectGenerator.Instance;
        (lastItemRT, firstItemRT) = (pool.GenerateObject(lastItem, Content), pool.GenerateObject(firstItem, Content));

        // A pooled view may have been resized by another list, so the size is read from a new one.
        LayOut(item.Instantiate().Size, places: DataCount + Content.Children.Count);
        // DataCount is the slot after the data and -1 the one before it. With a first view
        // present, GetItemPosition adds one to the index, so -1 lands in slot 0.
        Place(lastItemRT, DataCount);
        Place(firstItemRT, -1);

        // The lines that fit whole, plus two for those cut off at the edges: a viewport of 1000
        // and items of 300 give 3 + 2 = 5 lines, or 10 views at two in a line.
        var itemCountInContentRect = itemCountInLine * ((int)(ViewportLength / Along(itemSize)) + 2);
        for (var index = 0; index < Math.Min(DataCount, itemCountInContentRect); index++)
            items.Add(Show(pool.GenerateObject(item, Content), index));
        // The views begin at index 0, but contentStartPos may have put the offset at the centre or
        // the end, so they are walked there.
        RecycleBothWays();
    }

    public void Clear()
    {
        snapTween?.Kill();
        foreach (var view in items.Append(lastItemRT).Append(firstItemRT))
            ObjectGenerator.Instance.UnActiveObject(view);
        items.Clear();
        (dataList, lastItemRT, firstItemRT) = (null, null, null);
    }

    public void RefreshAllItem() => items.ForEach(item => item.Refresh());

    public void RefreshItem(int index) => items.Find(item => item.index == index)?.Refresh();

    /// <summary>One of the live views, counted from the first of them.</summary>
    public DynamicScrollItem<T>? GetScrollItemByIndex(int i) => items.ElementAtOrDefault(i);

    public int GetSelectedItem() => snapSelectItem;

    public void MoveScrollByGoalPos(Vec2 goalPos)
    {
        Content.Position = goalPos;
        RecycleBothWays();
    }

    /// <summary>The index after the last item's is the end view's.</summary>
    public virtual void MoveScrollByIndex(int index, bool isAnimation, float duration, MoveScrollIndexType type)
    {
        if (dataList == null || index < 0 || index > DataCount)
            return;

        var placeInViewport = type switch
        {
            MoveScrollIndexType.First => LeadingPadding + Along(itemSize) / 2,
            MoveScrollIndexType.Last => ViewportLength - TrailingPadding - Along(itemSize) / 2,
            _ => ViewportLength / 2,
        };
        // Clamped to the content, so items near its ends may miss the wanted place. For Center, an
        // item at 2150 in a viewport of 1000 gives 2150 - 500 = 1650.
        var goal = Math.Clamp(DistanceOf(index) - placeInViewport, 0, MaxOffset);
        if (!IsVertical)
            Log.Info($"GOAL POS {new Vec2(-goal, Content.Y)}");
        StopMovement();
        snapTween?.Kill();
        if (isAnimation)
            snapTween = this.TweenValue(Offset, goal, duration, offset => Offset = offset, Ease.OutCubic);
        else
            Offset = goal;
        RecycleBothWays();
        snapSelectItem = index;
    }

    public virtual void SnapItem()
    {
        // Live views and the end view compete for the snap; the first view, at -1, is no target.
        var indices = items.ConvertAll(item => item.index);
        if (lastItemRT != null)
            indices.Add(DataCount);
        if (indices.Count > 0)
            MoveScrollByIndex(indices.MinBy(index => Math.Abs(FromCenter(index))), true, SnapSeconds, MoveScrollIndexType.Center);
        readyToSnap = false;
    }

    public override void OnBeginDrag(Pointer pointer)
    {
        base.OnBeginDrag(pointer);
        snapTween?.Kill();
        readyToSnap = false;
    }

    public override void OnEndDrag(Pointer pointer)
    {
        base.OnEndDrag(pointer);
        // The snap waits in OnLateUpdate until the speed has dropped below SnapSpeed.
        readyToSnap = snapItemToCenter;
    }

    protected override void OnEnable() => RefreshAllItem();

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (Offset < preScrollValue)
            OnListStart();
        else if (Offset > preScrollValue)
            OnListEnd();
        preScrollValue = Offset;
        Shrink();
        if (readyToSnap && Math.Abs(Velocity) < SnapSpeed)
            SnapItem();
    }

    float FromCenter(int index) => DistanceOf(index) - Offset - ViewportLength / 2;

    /// <summary>-1 for an item that has left the viewport at its start, 1 for one beyond its end, 0 for one that shows.</summary>
    int SideOf(int index) => Math.Abs(FromCenter(index)) > (ViewportLength + Along(itemSize)) / 2 ? Math.Sign(FromCenter(index)) : 0;

    void RecycleBothWays()
    {
        OnListStart();
        OnListEnd();
        preScrollValue = Offset;
        Shrink();
    }

    void OnListStart()
    {
        // Stops at index 0 or once the last view is no longer beyond the end. With 4 to 8 live and
        // 8 beyond, that view is given item 3 and the list holds 3 to 7. A long jump binds every
        // item on its way.
        while (items.Count > 0 && items[0].index > 0 && SideOf(items[^1].index) > 0)
        {
            items.Insert(0, Show(items[^1], items[0].index - 1));
            items.RemoveAt(items.Count - 1);
        }
    }

    void OnListEnd()
    {
        while (items.Count > 0 && items[^1].index < DataCount - 1 && SideOf(items[0].index) < 0)
        {
            items.Add(Show(items[0], items[^1].index + 1));
            items.RemoveAt(0);
        }
    }

    DynamicScrollItem<T> Show(DynamicScrollItem<T> view, int index)
    {
        Place(view, index);
        view.SetData(dataList![index], index, this);
        return view;
    }

    void Shrink()
    {
        if (!shrinkItemOutFocus)
            return;

        foreach (var item in items)
            item.Scale = ScaleAt(item.index);
        lastItemRT?.Scale = ScaleAt(DataCount);
        if (!IsVertical)
            firstItemRT?.Scale = ScaleAt(-1);

        // Full size at the centre, minShrinkSize from the viewport's edge outwards: with 0.6 and a
        // viewport of 1000, a distance of 250 gives 0.8.
        float ScaleAt(int index) => float.Lerp(1, minShrinkSize, Math.Min(1, Math.Abs(FromCenter(index)) / (ViewportLength / 2)));
    }
}
