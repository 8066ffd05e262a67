using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A set that is as quick to walk as a list and quick to leave, at the price of keeping no order.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T> list = [];
    private readonly Dictionary<T, int> places = [];

    public ReadOnlySpan<T> members => CollectionsMarshal.AsSpan(list);

    public void Add(T member)
    {
        if (places.TryAdd(member, list.Count)) list.Add(member);
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out int place)) return;
        if (place < list.Count - 1) places[list[place] = list[^1]] = place;
        list.RemoveAt(list.Count - 1);
    }
}
