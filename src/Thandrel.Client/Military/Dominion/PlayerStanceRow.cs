/*
 * Builds one selectable stance from the server's answer, with its picture, name and effects, and
 * reports to its owner when the player picks it. The stance in force is marked and given a brass
 * border.
 */
namespace Thandrel.Client;

/// <summary>A stance with its effects, named by its key.</summary>
sealed class PlayerStanceRow : Row
{
    /// <param name="chosen">Called when the player switches to this stance.</param>
    public PlayerStanceRow(string key, JsonNode answer, ToggleGroup group, Action<PlayerStanceRow> chosen)
    {
        var isHeld = key == answer["player_stance"].Text;
        Toggle = Kit.Radio(answer["format_name_list"][key].Text, group);
        Toggle.Caption!.Styled(Theme.Large);
        // Set silently and before the handler is attached, so marking the current stance does not
        // open the question.
        Toggle.SetSilently(isHeld);
        Toggle.Changed += on =>
        {
            // The stance being switched off raises no call.
            if (on)
                chosen(this);
        };
        Pressed += Toggle.Click;

        var stats = answer["stat_list"][key].Children.Select(stat => Kit.Rich(stat.Text).With(new TranslateRichText()));
        Add(Kit.Picture(Kit.IsPhone ? 64 : 104, key), Kit.Column([Toggle, .. stats]).Gap(5).Grow());
        this.Named(key).Gap(14).Pad(14).On(isHeld ? Theme.Card with { Border = Theme.Brass } : Theme.Card).Solid();
        MinHeight = Kit.IsPhone ? 0 : 220;
    }

    public Toggle Toggle { get; }
}
