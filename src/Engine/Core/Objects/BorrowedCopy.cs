using System.Buffers;

namespace Engine;

/// <summary>A copy of a span in a borrowed array, for walking a list that the walk may change; given back when disposed.</summary>
internal readonly ref struct BorrowedCopy<T>
{
    private readonly T[] array;
    private readonly int count;

    public BorrowedCopy(ReadOnlySpan<T> items)
    {
        array = ArrayPool<T>.Shared.Rent(items.Length);
        count = items.Length;
        items.CopyTo(array);
    }

    public ReadOnlySpan<T> items => array.AsSpan(0, count);

    /// <summary>Cleared as it goes back, so that the pool keeps nothing alive.</summary>
    public void Dispose() => ArrayPool<T>.Shared.Return(array, clearArray: true);
}
