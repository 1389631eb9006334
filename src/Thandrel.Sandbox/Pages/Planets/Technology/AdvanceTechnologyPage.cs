namespace Thandrel.Sandbox;

[Page("advance_technology")]
sealed class AdvanceTechnologyPage : Page
{
    AdvanceTechnologyKind Chosen =>
        Array.Find(AdvanceTechnologies.All, kind => kind.Key == Catalogue.Key(Form.Text("technology")))
        ?? throw new Refusal("There is no such technology.");

    [Function("display_technology")]
    object Overview() => Json.Merge(
        AdvanceTechnologies.Overview(Me),
        new { technology_resets = Me.Holds(StoreItems.TechnologyReset), technology_force_reset = false });

    [Function("display_technology_information")]
    object Information()
    {
        var (kind, level) = (Chosen, Me.LevelOf(Chosen.Key));
        return new
        {
            technology = kind.Key,
            technology_information_name = Catalogue.Title(kind.Key),
            technology_information_text = kind.Text,
            technology_information_amount = kind.EffectAt(level),
            technology_information_next_level = kind.EffectAt(level + 1),
        };
    }

    [Function("research")]
    object Research()
    {
        var kind = Chosen;
        if (AdvanceTechnologies.Unspent(Me) < kind.Points) throw new Refusal("You do not have enough advance technology points.");
        Me.Technologies[kind.Key] = Me.LevelOf(kind.Key) + 1;
        return new { stat = true, display = $"{Catalogue.Title(kind.Key)} researched." };
    }

    [Function("technology_reset")]
    object Reset()
    {
        if (!Me.Spend(StoreItems.TechnologyReset)) throw new Refusal("You have no technology reset.");
        Me.Technologies.Clear();
        return new { display = "All your advance technology points are free to spend again." };
    }
}
