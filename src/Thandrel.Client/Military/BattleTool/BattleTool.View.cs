/*
 * Lays out the two side forms and the button that starts the simulation. BattleToolSide brings the
 * inputs that both sides share, and Build adds the ones that differ, each registered under the key
 * given here. Together these keys must cover AttackerFields and DefenderFields, because sending
 * looks up each listed key.
 */
namespace Thandrel.Client;

sealed partial class BattleTool
{
    readonly BattleToolSide Attacker = new("Attacker"), Defender = new("Defender");
    readonly Button BattleToolAttackButton = Kit.Primary("Simulate battle").High(36);

    protected override SceneObject Build()
    {
        // The button depends on the attacker's units alone, so the defender's fields are not
        // watched and may all stay empty.
        foreach (var kind in UnitKind.All)
            Attacker.Input(kind.Key).OnChange(SendBattleToolAttackCheck);
        Attacker.Add(
            Kit.Grid(2, 0,
                Attacker.Level("enriched_naqahdah", "Enriched naqahdah"),
                Attacker.Level("veiled", "Veiled", "disguise")),
            Attacker.Tick("development", "Development"));
        Defender.Add(
            Kit.Grid(3, 0,
                Defender.Units("ground_turrets", "Ground turrets", "ground_turret"),
                Defender.Level("barricade", "Barricade"),
                Defender.Level("knowledge", "Knowledge"),
                Defender.Level("obelisk", "Obelisk"),
                Defender.Level("level", "Planet level", "Planets/Temperate 0"),
                Defender.Amount("location_efficiency", "Efficiency", "efficiency")).Gap(6),
            Kit.Grid(2, 0,
                Defender.Tick("development", "Development"),
                Defender.Tick("ancient_outpost", "Ancient outpost"),
                Defender.Tick("war_satellite", "War satellite", ofRace: true),
                Defender.Tick("space_station", "Space station", ofRace: true)).Gap(2).With(grid => grid.KeepsWordsWhole = true));

        // Beside the defender's longer form there is room for the button, and the page needs no scrolling.
        BattleToolAttackButton.OnClick(SendBattleToolAttack);
        // On a phone the button stays below the scrolled forms instead of moving with them.
        return Kit.IsPhone
            ? Kit.Column(Kit.Scroll(Attacker, Defender), BattleToolAttackButton)
            : Kit.Scroll(Kit.Grid(2, 0, Kit.Column(Attacker.Grow(), BattleToolAttackButton), Defender));
    }
}
