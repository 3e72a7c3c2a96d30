namespace Plivantis.Game.Core;

// Dormant: shuffling, sorting, drawing and laying out. A list is changed in place, and returned.
public static partial class Helper
{
    const int FirstLongRow = 5;

    static readonly int[][] RowsOfFewItems =
        [[], [1], [2], [1, 2], [2, 2], [1, 2, 2], [1, 2, 2, 1], [1, 2, 2, 2], [1, 2, 3, 2], [1, 2, 3, 3], [2, 3, 3, 2]];

    /// <summary>Negative when <paramref name="first"/> sorts before <paramref name="second"/>.</summary>
    public delegate int Compare<in T>(T first, T second);

    public static List<T> DisruptiveListObject<T>(List<T> list) => Shuffled<List<T>, T>(list);

    public static List<int> DisruptiveList(List<int> list) => DisruptiveListObject(list);

    public static List<T> DisruptiveListSelf<T>(List<T> list) => DisruptiveListObject(list);

    public static T[] DisruptiveArrayObject<T>(T[] array) => Shuffled<T[], T>(array);

    public static List<T> SelectionSortList<T>(List<T> list, Compare<T> compareElementList)
    {
        for (int place = 0; place < list.Count - 1; place++)
        {
            int smallest = place;
            for (int i = place + 1; i < list.Count; i++)
            {
                if (compareElementList(list[i], list[smallest]) < 0) smallest = i;
            }

            (list[place], list[smallest]) = (list[smallest], list[place]);
        }

        return list;
    }

    /// <summary>
    /// Draws a number below <paramref name="last"/> that is neither negative nor in <paramref name="diff"/>.
    /// </summary>
    /// <exception cref="ArgumentException">The range has no such number.</exception>
    public static int RandomCustom(int first, int last, List<int> diff)
    {
        first = Math.Max(first, 0);
        var taken = diff.Where(value => value >= first && value < last).ToHashSet();
        if (last <= first || taken.Count == last - first)
            throw new ArgumentException($"No number from {first} to below {last} is left to draw.", nameof(diff));

        int drawn;
        do drawn = Dice.Range(first, last);
        while (taken.Contains(drawn));
        return drawn;
    }

    /// <summary>Draws another value than the old one, if <paramref name="diff"/> has one.</summary>
    public static int RandomUnduplicated(int oldValue, List<int> diff) =>
        DisruptiveList([.. diff]).FirstOrDefault(value => value != oldValue, oldValue);

    /// <summary>Draws a value that is not among the old ones, or gives 0.</summary>
    public static int RandomUnduplicated(List<int> diff, int[] oldValues) =>
        DisruptiveList([.. diff]).FirstOrDefault(value => !oldValues.Contains(value));

    /// <summary>How many items go in each row of a heap that is widest in its middle.</summary>
    public static List<int> SetPos(int numCount, int MaxERow)
    {
        if (numCount < RowsOfFewItems.Length) return [.. RowsOfFewItems[Math.Max(numCount, 0)]];

        int half = numCount / 2;
        return [.. PosHandle(half, MaxERow), .. Enumerable.Reverse(PosHandle(numCount - half, MaxERow))];
    }

    /// <summary>Rows of 5, 6, 7 and so on, none longer than <paramref name="MaxERow"/>.</summary>
    public static List<int> PosHandle(int numCount, int MaxERow)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(MaxERow);
        List<int> rows = [];
        int left = numCount;
        for (int size = FirstLongRow; left >= Math.Min(size, MaxERow); size++)
        {
            rows.Add(Math.Min(size, MaxERow));
            left -= rows[^1];
        }

        if (left <= 0) return rows;
        if (rows.Count == 0 || left >= rows[^1]) return [.. rows, left];

        // A short row goes to the front. What it has beyond five is spread over the rows that have room.
        for (int i = 0; i < rows.Count && left > FirstLongRow; i++)
        {
            if (rows[i] < MaxERow) (rows[i], left) = (rows[i] + 1, left - 1);
        }

        return [left, .. rows];
    }

    static TList Shuffled<TList, T>(TList items) where TList : IList<T>
    {
        for (int pass = 0; pass < items.Count; pass++)
        {
            var (a, b) = (Dice.Range(0, items.Count), Dice.Range(0, items.Count));
            (items[a], items[b]) = (items[b], items[a]);
        }

        return items;
    }
}
