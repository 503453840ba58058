using System.Collections;

namespace Linchpin.Base;

/// <summary>
/// A growable list whose buffers come from, and go back to, a pool that all lists of its element type share. Main thread only.
/// </summary>
public sealed partial class BetterList<T> : IEnumerable<T>
{
    /// <summary>Above 0 when <paramref name="left"/> must come after <paramref name="right"/>.</summary>
    public delegate int CompareFunc(T left, T right);

    /// <summary>Null before the first growth and after a release. Slots from <see cref="size"/> on hold leftovers.</summary>
    public T[]? buffer { get; private set; }

    public int size { get; private set; }

    private int Capacity => buffer?.Length ?? 0;

    /// <summary>A slot of the buffer. The index is not tested against <see cref="size"/>.</summary>
    public T this[int i]
    {
        get => buffer![i];
        set => buffer![i] = value;
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (int i = 0; i < size; i++)
        {
            yield return this[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Reserve(int capacity)
    {
        if (Capacity < capacity)
        {
            ResizeBuffer(bExpand: true, capacity);
        }
    }

    /// <summary>Empties the list and keeps its buffer.</summary>
    public void Clear() => size = 0;

    /// <summary>Empties the list and gives its buffer to the pool.</summary>
    public void Release()
    {
        RecycleBuffer(buffer);
        (buffer, size) = (null, 0);
    }

    /// <summary>Swaps the buffer for one of exactly the list's size.</summary>
    public void Trim()
    {
        if (size == 0)
        {
            Release();
        }
        else if (size < Capacity)
        {
            ResizeBuffer(bExpand: false, size);
        }
    }

    /// <summary>The trimmed buffer itself, null when empty. It goes back to the pool when the list grows, trims or is released.</summary>
    public T[]? ToArray()
    {
        Trim();
        return buffer;
    }

    public void Add(T item) => Insert(size, item);

    /// <summary>An index out of range appends.</summary>
    public void Insert(int index, T item)
    {
        if (size == Capacity)
        {
            ResizeBuffer(bExpand: true, 1);
        }

        index = index < 0 ? size : Math.Min(index, size);
        OpenGap(index, 1)[0] = item;
    }

    public void AddRange(T[]? collection, int rangeCount) => InsertRange(size, 0, collection, rangeCount);

    public void InsertRange(int index, T[]? collection, int rangeCount) => InsertRange(index, 0, collection, rangeCount);

    /// <summary>Inserts up to <paramref name="rangeCount"/> items. Both indexes must lie within this list's size.</summary>
    public void InsertRange(int index, int collectionStartIndex, T[]? collection, int rangeCount)
    {
        if (collection is null)
        {
            return;
        }

        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)size, nameof(index));
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)collectionStartIndex, (uint)size, nameof(collectionStartIndex));
        int count = Math.Min(collection.Length, rangeCount);
        if (count <= 0)
        {
            return;
        }

        if (collectionStartIndex + count > collection.Length)
        {
            throw new ArgumentException("The range reaches past the end of the collection.", nameof(rangeCount));
        }

        Reserve(size + count);
        new ReadOnlySpan<T>(collection, collectionStartIndex, count).CopyTo(OpenGap(index, count));
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => buffer is null ? -1 : Array.IndexOf(buffer, item, 0, size);

    public bool Remove(T item)
    {
        int index = IndexOf(item);
        RemoveAt(index);
        return index >= 0;
    }

    /// <summary>An index out of range removes nothing.</summary>
    public void RemoveAt(int index)
    {
        if (buffer is not null && index >= 0 && index < size)
        {
            size--;
            Array.Copy(buffer, index + 1, buffer, index, size - index);
            buffer[size] = default!;
        }
    }

    /// <summary>Takes the last element; the default value when there is none.</summary>
    public T? Pop()
    {
        var last = size > 0 ? this[size - 1] : default;
        RemoveAt(size - 1);
        return last;
    }

    /// <summary>A stable bubble sort, for short or nearly sorted lists.</summary>
    public void Sort(CompareFunc comparer)
    {
        int start = 0;
        for (bool changed = true; changed;)
        {
            changed = false;
            for (int i = start; i < size - 1; i++)
            {
                if (comparer(this[i], this[i + 1]) > 0)
                {
                    (this[i], this[i + 1], changed) = (this[i + 1], this[i], true);
                }
                else if (!changed)
                {
                    // All before the first swap is in order, so the next pass can begin just ahead of it.
                    start = Math.Max(i - 1, 0);
                }
            }
        }
    }

    private Span<T> OpenGap(int index, int count)
    {
        buffer.AsSpan(index..size).CopyTo(buffer.AsSpan(index + count));
        size += count;
        return buffer.AsSpan(index, count);
    }
}
