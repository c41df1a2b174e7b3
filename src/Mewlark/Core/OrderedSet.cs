using System.Collections;

namespace Mewlark.Core;

/// <summary>A set that keeps its elements in the order they were first added.</summary>
public sealed class OrderedSet<T> : IReadOnlyList<T> where T : notnull
{
    readonly List<T> order = [];
    readonly HashSet<T> members = [];

    public OrderedSet()
    {
    }

    /// <summary>Adds the elements in turn; a repeated one keeps its first place.</summary>
    public OrderedSet(IEnumerable<T> elements)
    {
        foreach (var element in elements)
            Add(element);
    }

    public int Count => order.Count;

    public T this[int index] => order[index];

    /// <summary>Adds the element at the end unless it is already held; true when it was added.</summary>
    public bool Add(T element)
    {
        if (!members.Add(element))
            return false;
        order.Add(element);
        return true;
    }

    /// <summary>Removes the element; the others keep their order. True when it was held.</summary>
    public bool Remove(T element)
    {
        if (!members.Remove(element))
            return false;
        order.Remove(element);
        return true;
    }

    public bool Contains(T element) => members.Contains(element);

    /// <summary>The element's place from 0, or -1 when it is not held.</summary>
    public int IndexOf(T element) => order.IndexOf(element);

    public List<T>.Enumerator GetEnumerator() => order.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
