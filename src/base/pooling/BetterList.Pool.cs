namespace Linchpin.Base;

public sealed partial class BetterList<T>
{
    private const int SmallestGrowth = 32;

    /// <summary>Frames without use after which the buffers of an unusual length are dropped.</summary>
    private const int collectCondition = 12000;

    // One node for each length ever asked for, by ascending length.
    private static readonly BufferPoolNodeList<BufferPoolNode> _bufferMap = new();
    private static readonly BufferPoolNode cachedSerchNode = new();
    private static readonly PoolNodeCompare poolCompare = new();
    private static int collectIndex;
    private static int lastCleanFrame;

    private static void RecycleBuffer(T[]? dirtyBuffer)
    {
        if (dirtyBuffer is not null)
        {
            GetCachedBufferPoolNode(dirtyBuffer.Length, dirtyBuffer.Length, bStrictLength: true).bufferPool.Enqueue(dirtyBuffer);
        }
    }

    /// <summary>
    /// Unless strict, the shortest node of at least the minimum that holds a buffer; otherwise the node of the desired length.
    /// </summary>
    private static BufferPoolNode GetCachedBufferPoolNode(int minLength, int desiredLength, bool bStrictLength)
    {
        CleanOldBuffer();
        var node = (bStrictLength ? null : FirstStockedFrom(minLength)) ?? NodeOf(desiredLength);
        node.lastUsedFrame = Time.Frame;
        return node;
    }

    private static BufferPoolNode? FirstStockedFrom(int length)
    {
        for (int i = PositionOf(length); i < _bufferMap.Count; i++)
        {
            if (_bufferMap.buffer[i].bufferPool.Count > 0)
            {
                return _bufferMap.buffer[i];
            }
        }

        return null;
    }

    private static BufferPoolNode NodeOf(int length)
    {
        int position = PositionOf(length);
        if (position == _bufferMap.Count || _bufferMap.buffer[position].bufferLength != length)
        {
            _bufferMap.Insert(position, new BufferPoolNode { bufferLength = length });
        }

        return _bufferMap.buffer[position];
    }

    /// <summary>Where the node of a length is, or would be.</summary>
    private static int PositionOf(int length)
    {
        cachedSerchNode.bufferLength = length;
        int found = _bufferMap.buffer.AsSpan(0, _bufferMap.Count).BinarySearch(cachedSerchNode, poolCompare);
        return found >= 0 ? found : ~found;
    }

    /// <summary>Looks at one node a frame. Powers of two are what growth asks for, so those are kept for good.</summary>
    private static void CleanOldBuffer()
    {
        if (_bufferMap.Count == 0 || lastCleanFrame == Time.Frame)
        {
            return;
        }

        lastCleanFrame = Time.Frame;
        collectIndex = collectIndex < _bufferMap.Count ? collectIndex : 0;
        var node = _bufferMap.buffer[collectIndex++];
        if (!int.IsPow2(node.bufferLength) && Time.Frame - node.lastUsedFrame >= collectCondition)
        {
            node.bufferPool.Clear();
            node.lastUsedFrame = Time.Frame;
        }
    }

    private void ResizeBuffer(bool bExpand, int min)
    {
        var (acceptable, desired) = (min, min);
        if (bExpand)
        {
            acceptable = Math.Max(Math.Max(min, SmallestGrowth), Capacity + 1);
            desired = Math.Max(2 * Capacity, SmallestGrowth);
            desired = desired < min ? min / SmallestGrowth * 2 * SmallestGrowth : desired;
        }

        var node = GetCachedBufferPoolNode(acceptable, desired, !bExpand);
        var resized = node.bufferPool.TryDequeue(out var pooled) ? pooled : new T[desired];
        buffer.AsSpan(0, size).CopyTo(resized);
        RecycleBuffer(buffer);
        buffer = resized;
    }

    private sealed class BufferPoolNode
    {
        public int bufferLength { get; set; }

        public int lastUsedFrame { get; set; }

        // A queue is a ring over an array, so moving buffers in and out allocates nothing once it has grown.
        public Queue<T[]> bufferPool { get; } = [];
    }

    private sealed class PoolNodeCompare : IComparer<BufferPoolNode>
    {
        public int Compare(BufferPoolNode? x, BufferPoolNode? y) => x!.bufferLength - y!.bufferLength;
    }
}
