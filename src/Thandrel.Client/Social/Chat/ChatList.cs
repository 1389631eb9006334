namespace Thandrel.Client;

/// <summary>
/// The chat's lines, oldest first, and at most <see cref="KeptPerChannel"/> of each channel: the oldest go as new ones come,
/// or a session of days would only grow. The lines stand in blocks: a new line lays out its own block again and leaves the
/// others as they are, and a block clips, which lets it be redrawn as one area instead of line by line.
/// </summary>
sealed class ChatList : ScrollView
{
    /// <summary>
    /// Hours of a busy galaxy's talk, and more than anyone scrolls back through. A line keeps several kilobytes of layout, and
    /// the collector stops the game for as long as it takes to walk what is kept, so four full channels must stay small.
    /// </summary>
    public const int KeptPerChannel = 2000;

    const int LinesPerBlock = 100;

    readonly Dictionary<string, List<ChatLine>> named = [];
    readonly int[] counts = new int[Enum.GetValues<ChatChannel>().Length];

    public ChatList() => (ReservesBar, ShowsWholeLines, Content.Spacing, Content.Justify) = (true, true, 0, Align.End);

    public IEnumerable<ChatLine> All => Content.Children.Where(block => !block.IsDoomed)
        .SelectMany(block => block.Children).Where(line => !line.IsDoomed).Cast<ChatLine>();

    /// <summary>The first line with that chat id.</summary>
    public ChatLine? Find(int chatId) => named.GetValueOrDefault($"{chatId}")?.Find(line => !line.IsDoomed);

    /// <summary>Adds a line at the end, or moves it there. One that was trimmed or deleted meanwhile stays away.</summary>
    public void Append(ChatLine line)
    {
        if (line.IsDoomed)
            return;
        if (!line.IsListed)
            List(line);
        if (Content.Children is not [.., { IsDoomed: false, Children.Count: < LinesPerBlock }])
            Content.Add(new Column { Spacing = 0, Clips = true });
        Content.Children[^1].Add(line);
        // A line hidden by the tab is laid out now too, or choosing the tab would lay out thousands at once.
        if (Content.Frame.Width > 0)
            line.Measure(Content.Frame.Width);
    }

    public void Delete(ChatLine line)
    {
        Forget(line);
        line.Destroy();
        // A block goes with its last line; the oldest lines go first, so its newest tells at once that others are left.
        if (line.Parent is { IsDoomed: false } block && block.Children[^1].IsDoomed
            && block.Children.All(other => other.IsDoomed))
        {
            block.Destroy();
        }
    }

    public void Remove(Func<ChatLine, bool> unwanted)
    {
        foreach (var line in All.Where(unwanted).ToList())
            Delete(line);
    }

    public void Clear()
    {
        MyFunctions.ClearContent(Content);
        named.Clear();
        Array.Clear(counts);
    }

    /// <summary>
    /// Lets the oldest lines of each channel that has too many go, and keeps the player's place when scrolled back.
    /// </summary>
    public void Trim()
    {
        if (Array.TrueForAll(counts, count => count <= KeptPerChannel))
            return;
        var height = 0f;
        // Each line is weighed as its turn comes, against the count that the lines before it have left; lines go only at
        // the end of the step, so the list can be walked meanwhile.
        foreach (var line in All.TakeWhile(_ => !Array.TrueForAll(counts, count => count <= KeptPerChannel)))
        {
            if (counts[(int)line.Channel] <= KeptPerChannel)
                continue;
            height += line.Shown ? line.Frame.Height : 0;
            Delete(line);
        }
        if (height > 0 && !IsAtBottom)
            Position -= height;
    }

    void List(ChatLine line)
    {
        line.IsListed = true;
        counts[(int)line.Channel]++;
        if (line.Name == "")
            return;
        if (named.TryGetValue(line.Name, out var same))
            same.Add(line);
        else
            named[line.Name] = [line];
    }

    void Forget(ChatLine line)
    {
        if (!line.IsListed)
            return;
        line.IsListed = false;
        counts[(int)line.Channel]--;
        if (named.TryGetValue(line.Name, out var same) && same.Remove(line) && same.Count == 0)
            named.Remove(line.Name);
    }
}
