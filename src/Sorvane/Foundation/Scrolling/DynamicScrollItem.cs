namespace Sorvane.Foundation.Scrolling;

/// <summary>A view of a <see cref="DynamicScroll{T}"/>. It is given other data whenever it moves to another place.</summary>
public class DynamicScrollItem<T> : Node
{
    public T? data { get; private set; }
    public int index { get; private set; }
    public DynamicScroll<T>? parentScroll { get; private set; }

    public virtual void SetData(T data, int index, DynamicScroll<T> parentScroll)
    {
        (this.data, this.index, this.parentScroll) = (data, index, parentScroll);
        Refresh();
    }

    public virtual void Refresh() { }
}
