namespace Thandrel.Client;

/// <summary>
/// The entries of one answer, which join the chat a slice at a time, so that a flood of lines holds up no step. Of each
/// channel only the newest lines that the list keeps are made at all; the others are passed over.
/// </summary>
/// <param name="channelOf">The channel of an entry that adds a line; null for one that does not, such as a deletion.</param>
/// <param name="apply">Applies an entry, made into a line or passed over, and tells how many characters it laid out.</param>
sealed class ChatArrival(IReadOnlyList<JsonNode> entries, Func<JsonNode, ChatChannel?> channelOf, Func<JsonNode, bool, int> apply)
{
    /// <summary>
    /// The work of one step, a few milliseconds' worth: entries looked at, and characters of new lines laid out.
    /// </summary>
    const int EntriesPerStep = 5_000, CharactersPerStep = 15_000;

    readonly int[] counts = new int[Enum.GetValues<ChatChannel>().Length];
    readonly List<JsonNode> kept = [];

    // Let go of once sorted, so that the rest of a flood's answer can be collected.
    IReadOnlyList<JsonNode> unsorted = entries;
    int left = entries.Count, applied;
    bool cancelled;

    /// <summary>Runs when the last entry has been applied.</summary>
    public Action? Done { get; init; }

    public bool IsDone => cancelled || (left == 0 && applied == kept.Count);

    /// <summary>Applies no further entry.</summary>
    public void Cancel() => cancelled = true;

    /// <summary>Goes on as far as what is left of this step allows.</summary>
    /// <param name="spent">What the arrivals before it have spent of the step, which this one adds to.</param>
    public void Advance(Spent spent)
    {
        if (cancelled)
            return;
        if (spent.Frame != Engine.Current.Frame)
            (spent.Frame, spent.Entries, spent.Characters) = (Engine.Current.Frame, 0, 0);
        if (left > 0 && !Sort(spent))
            return;
        for (; applied < kept.Count && spent.Entries < EntriesPerStep && spent.Characters < CharactersPerStep; spent.Entries++)
            spent.Characters += apply(kept[applied++], true);
        if (IsDone)
            Done?.Invoke();
    }

    /// <summary>Goes from the newest entry back, keeping what the list will keep and passing over the rest.</summary>
    /// <returns>Whether every entry is sorted.</returns>
    bool Sort(Spent spent)
    {
        for (; left > 0 && spent.Entries < EntriesPerStep; spent.Entries++)
        {
            var entry = unsorted[--left];
            if (channelOf(entry) is not { } channel || ++counts[(int)channel] <= ChatList.KeptPerChannel)
                kept.Add(entry);
            else
                apply(entry, false);
        }
        if (left > 0)
            return false;
        kept.Reverse();
        unsorted = [];
        return true;
    }

    /// <summary>The work done in one step, shared by the arrivals of one chat.</summary>
    public sealed class Spent
    {
        public long Frame { get; set; } = -1;
        public int Entries { get; set; }
        public int Characters { get; set; }
    }
}
