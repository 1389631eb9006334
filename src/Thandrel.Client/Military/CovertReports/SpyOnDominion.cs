namespace Thandrel.Client;

/// <summary>Another player's empire, as far as a spy could see it.</summary>
public sealed class SpyOnDominion() : CovertReport(WindowNames.SpyOnDominion, "infiltrate", "show_spy_on_dominion")
{
    readonly DominionTable DominionTable = new(spied: true);

    protected override SceneObject Build() => Report(WindowSize.Broad, "Player", DominionTable.Grow());

    protected override void report_response(JsonNode answer)
    {
        NamePlayer(answer);
        DominionTable.Show(answer);
    }
}
