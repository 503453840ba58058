namespace Linchpin.Base;

/// <summary>The small array list in which the buffer pool keeps its nodes.</summary>
public sealed class BufferPoolNodeList<T>
{
    private const int FirstCapacity = 4;

    public T[] buffer { get; private set; } = [];

    public int size { get; private set; }

    public int Count => size;

    public void Add(T item) => Insert(size, item);

    /// <summary>An index out of range appends.</summary>
    public void Insert(int index, T item)
    {
        if (size == buffer.Length)
        {
            EnsureCapacity();
        }

        index = index < 0 ? size : Math.Min(index, size);
        Array.Copy(buffer, index, buffer, index + 1, size - index);
        buffer[index] = item;
        size++;
    }

    /// <summary>Doubles the buffer.</summary>
    public void EnsureCapacity()
    {
        var grown = new T[Math.Max(buffer.Length * 2, FirstCapacity)];
        Array.Copy(buffer, grown, size);
        buffer = grown;
    }
}
