namespace Thandrel.Client;

/// <param name="Flag">The key of the server's answer that offers the entry; without one it is always there.</param>
public sealed record LinkMenuEntry(string Name, string Icon, string? Flag = null);

/// <summary>What can be done with a pressed name or address. It closes when an entry is chosen.</summary>
public sealed class LinkMenu(string name, string title, Action<Button> chosen, params LinkMenuEntry[] entries) : GameWindow(name)
{
    public Label Subject { get; } = Kit.Name().Styled(Theme.Strong).Wrapped().With(label => label.MaxHeight = 120);
    public Column Entries { get; } = Kit.Column().Gap(2).With(entries => entries.FitsTogether = true);

    public override bool IsOverlay => true;

    public void Offer(JsonNode answer)
    {
        foreach (var (entry, button) in entries.Zip(Entries.Children))
            button.Shown = entry.Flag == null || answer[entry.Flag].Bool;
    }

    protected override SceneObject Build()
    {
        Entries.Add([.. entries.Select(entry => Kit.MenuEntry(entry.Icon, entry.Name, Close).OnClick(chosen))]);
        return Kit.Window(title, WindowSize.Menu, Subject, Kit.Divider(), Entries);
    }
}
