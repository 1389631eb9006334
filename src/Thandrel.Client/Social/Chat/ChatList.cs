namespace Thandrel.Client;

/// <summary>
/// The chat's lines, oldest first. None is ever trimmed, so they are kept in blocks: a new line lays out its own block again,
/// and leaves the others as they are. A block clips, which lets it be redrawn as one area instead of line by line.
/// </summary>
sealed class ChatList : ScrollView
{
    const int LinesPerBlock = 100;

    public ChatList() => (ReservesBar, Content.Spacing, Content.Justify) = (true, 0, Align.End);

    public IEnumerable<ChatLine> All => Content.Children.Where(block => !block.IsDoomed)
        .SelectMany(block => block.Children).Where(line => !line.IsDoomed).Cast<ChatLine>();

    public ChatLine? Find(int chatId)
    {
        var name = $"{chatId}";
        return All.FirstOrDefault(line => line.Name == name);
    }

    /// <summary>Adds a line at the end, or moves it there.</summary>
    public void Append(ChatLine line)
    {
        if (Content.Children is not [.., { IsDoomed: false, Children.Count: < LinesPerBlock }])
            Content.Add(new Column { Spacing = 0, Clips = true });
        Content.Children[^1].Add(line);
    }

    public void Remove(Func<ChatLine, bool> unwanted)
    {
        foreach (var line in All.Where(unwanted))
            line.Destroy();
    }

    public void Clear() => MyFunctions.ClearContent(Content);
}
