namespace Plivantis.Game.Core;

/// <summary>A growable list whose buffer is open to its user, and kept from one filling to the next.</summary>
public sealed class BetterList<T> : IEnumerable<T>
{
    const int SmallestBuffer = 32;

    /// <summary>Above 0 when <paramref name="left"/> goes after <paramref name="right"/>.</summary>
    public delegate int CompareFunc(T left, T right);

    public T[]? buffer { get; private set; }

    public int size { get; private set; }

    Span<T> Used => buffer.AsSpan(0, size);

    public T this[int index]
    {
        get => Used[index];
        set => Used[index] = value;
    }

    public void Add(T item) => Insert(size, item);

    /// <summary>An index outside the list appends.</summary>
    public void Insert(int index, T item)
    {
        if (size == (buffer?.Length ?? 0)) Resize(Math.Max(2 * size, SmallestBuffer));
        if (index < 0 || index > size) index = size;

        size++;
        Used[index..^1].CopyTo(Used[(index + 1)..]);
        Used[index] = item;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => buffer is null ? -1 : Array.IndexOf(buffer, item, 0, size);

    public bool Remove(T item)
    {
        int index = IndexOf(item);
        RemoveAt(index);
        return index >= 0;
    }

    /// <summary>An index outside the list is ignored.</summary>
    public void RemoveAt(int index)
    {
        if (index < 0 || index >= size) return;

        Used[(index + 1)..].CopyTo(Used[index..]);
        Used[^1] = default!;
        size--;
    }

    public T? Pop()
    {
        var last = size > 0 ? Used[^1] : default;
        RemoveAt(size - 1);
        return last;
    }

    public void Clear() => size = 0;

    public void Release() => (size, buffer) = (0, null);

    public void Trim()
    {
        if (size == 0) buffer = null;
        else if (size < buffer!.Length) Resize(size);
    }

    /// <summary>The trimmed buffer itself, not a copy.</summary>
    public T[]? ToArray()
    {
        Trim();
        return buffer;
    }

    /// <summary>Swaps neighbours until all are in order, so equal items keep theirs.</summary>
    public void Sort(CompareFunc comparer)
    {
        int start = 0;
        for (bool swapped = true; swapped;)
        {
            swapped = false;
            for (int i = start; i < size - 1; i++)
            {
                if (comparer(this[i], this[i + 1]) <= 0) continue;

                (this[i], this[i + 1]) = (this[i + 1], this[i]);
                if (!swapped) start = Math.Max(i - 1, 0);
                swapped = true;
            }
        }
    }

    public IEnumerator<T> GetEnumerator() => (buffer ?? []).Take(size).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Resize(int slots)
    {
        var resized = new T[slots];
        Used.CopyTo(resized);
        buffer = resized;
    }
}
