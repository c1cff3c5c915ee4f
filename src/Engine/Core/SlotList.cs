namespace Engine;

/// <summary>
/// The list a system keeps of the components that are live for it (renderers, sound sources): they join on
/// activation and leave on deactivation, often many in one frame, and the system walks it every frame. A member
/// knows its index, so it leaves in constant time by moving the last member into its place; order is not kept.
/// Adding a member twice or removing one that is not in the list does nothing.
/// </summary>
internal sealed class SlotList<T> where T : class, ISlotted
{
    readonly List<T> items = new();

    public int count => items.Count;
    public T this[int i] => items[i];

    public void add(T item)
    {
        if (item.slot >= 0) return;
        item.slot = items.Count;
        items.Add(item);
    }

    public void remove(T item)
    {
        int i = item.slot;
        if (i < 0) return;
        int last = items.Count - 1;
        items[i] = items[last];
        items[i].slot = i;
        items.RemoveAt(last);
        item.slot = -1;
    }
}
