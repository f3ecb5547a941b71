/*
 * Keeps its items in the first size slots of buffer, and the slots beyond are spare room. Insert
 * does the growing for Add, and RemoveAt does the shifting for Remove and Pop. Trim and ToArray
 * cut the spare room away.
 */
using System.Collections;

namespace Tozzle;

/// <summary>A growable list with an open buffer, which clearing keeps for the next use.</summary>
public sealed class BetterList<T> : IEnumerable<T>
{
    private const int SmallestBuffer = 32;

    public T[]? buffer { get; private set; }
    public int size { get; private set; }

    public T this[int index]
    {
        get => Items[index];
        set => Items[index] = value;
    }

    /// <summary>
    /// Bounds access by size and not by the buffer's length, so an index into the spare room
    /// throws.
    /// </summary>
    private Span<T> Items => buffer.AsSpan(0, size);

    public void Add(T item) => Insert(size, item);

    /// <summary>An index outside the list appends.</summary>
    public void Insert(int index, T item)
    {
        // A full buffer doubles, but never to fewer than 32 slots: 0 becomes 32, then 64.
        if (size == (buffer?.Length ?? 0))
            Resize(Math.Max(2 * size, SmallestBuffer));
        if (!Holds(index))
            index = size;
        size++;
        // As size has already grown, inserting at 1 into three items moves slots 1 and 2 to 2 and
        // 3.
        Items[index..^1].CopyTo(Items[(index + 1)..]);
        Items[index] = item;
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        if (!Holds(index))
            return;
        Items[(index + 1)..].CopyTo(Items[index..]);
        Items[^1] = default!;
        size--;
    }

    public T? Pop()
    {
        var last = size > 0 ? Items[^1] : default;
        RemoveAt(size - 1);
        return last;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => buffer is null ? -1 : Array.IndexOf(buffer, item, 0, size);

    public void Clear() => size = 0;

    public void Release() => (buffer, size) = (null, 0);

    public void Trim()
    {
        if (size == 0)
            Release();
        else
            Resize(size);
    }

    /// <summary>
    /// Hands out the live buffer, not a copy, cut to exactly size items; an empty list gives null.
    /// </summary>
    public T[]? ToArray()
    {
        Trim();
        return buffer;
    }

    /// <summary>Equal items keep their order.</summary>
    public void Sort(Comparison<T> comparer) =>
        this.Order(Comparer<T>.Create(comparer)).ToArray().CopyTo(Items);

    public IEnumerator<T> GetEnumerator() => (buffer ?? []).Take(size).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool Holds(int index) => index >= 0 && index < size;

    private void Resize(int capacity)
    {
        var resized = buffer;
        Array.Resize(ref resized, capacity);
        buffer = resized;
    }
}
