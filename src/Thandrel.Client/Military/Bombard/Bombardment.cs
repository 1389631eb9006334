/*
 * Shows one line per entry of a fixed reward table, each with a picture, a caption and a figure,
 * and fills the figures from a server answer whose fields carry the same keys.
 */
namespace Thandrel.Client;

/// <summary>The rewards of a bombardment.</summary>
public sealed class Bombardment() : GameWindow("Bombardment")
{
    /// <summary>Each reward's key, which also names its picture, and its caption.</summary>
    static readonly (string Key, string Caption)[] Rewards =
    [
        ("naqahdah", "Naqahdah"), ("science", "Science"), ("status", "Status"),
        ("liquid_heavy_naqahdah", "Liquid heavy naqahdah"), ("relic", "Relic"),
    ];

    /// <summary>
    /// Tell fills and Line places these same labels, so a key must be in the table above before
    /// either can use it.
    /// </summary>
    readonly Dictionary<string, Label> values = Rewards.ToDictionary(reward => reward.Key, _ => Kit.Number().Bold());

    public override bool IsOverlay => true;

    public void Tell(JsonNode rewards)
    {
        // The relic is written as plain text, the others as grouped numbers.
        foreach (var (key, value) in values)
            value.Text = key == "relic" ? rewards[key].Text : rewards[key].Grouped();
        ShowInFront();
    }

    protected override SceneObject Build() => Kit.Window(Name, WindowSize.Small,
        Kit.Column([.. Rewards.Select(reward => Line(reward.Key, reward.Caption))]).Gap(4),
        Kit.Actions(Kit.Primary("OK", Close))).AsPopUp();

    Row Line(string key, string caption) =>
        Kit.Row(Kit.Picture(36, key), Kit.Text(caption).Grow(), values[key]).Pad(8, 4, 12, 4).On(Theme.Card);
}
