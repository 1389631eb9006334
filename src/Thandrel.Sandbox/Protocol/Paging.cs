namespace Thandrel.Sandbox;

/// <summary>One page of a list, counted from 1. Page 0, which the client asks for on opening a list, is the first.</summary>
sealed class Paging<T>(IReadOnlyList<T> all, int asked, int size)
{
    const int Slots = 5;

    public int Last => Math.Max(1, (all.Count + size - 1) / size);

    public int Current => Math.Clamp(asked, 1, Last);

    /// <summary>How many entries come before this page.</summary>
    public int Skipped => (Current - 1) * size;

    public List<T> Items => [.. all.Skip(Skipped).Take(size)];

    /// <summary>The keys of the page-link bar, to be merged into the list's answer.</summary>
    public object Bar => new
    {
        first = Current > 1 ? 1 : 0,
        previous = Current - 1,
        next = Current < Last ? Current + 1 : 0,
        last = Current < Last ? Last : 0,
        current_page = Current.ToString(),
        pages = Enumerable.Range(Math.Clamp(Current - Slots / 2, 1, Math.Max(1, Last - Slots + 1)), Math.Min(Slots, Last)),
    };
}

static class Paging
{
    public static Paging<T> Paged<T>(this IEnumerable<T> all, int page, int size = 20) => new([.. all], page, size);
}
