namespace Thandrel.Sandbox;

/// <summary>A battle for a planet, settled as it is made: the side with more points wins.</summary>
sealed class Battle
{
    const double LosersShare = 0.7;
    const double WinnersShareAtMost = 0.5;

    static readonly (string Building, int Points)[] Fortifications =
    [
        (Buildings.GroundTurret, 150), (Buildings.WarSatellite, 2_000), (Buildings.SpaceStation, 4_000),
        (Buildings.AncientOutpost, 8_000),
    ];

    public Battle(List<Combatant> attackers, List<Combatant> defenders, Location field, Commander holder, double efficiency)
    {
        (Attackers, Defenders, Field, Holder, Efficiency) = (attackers, defenders, field, holder, efficiency);
        var works = Fortifications.Sum(work => (double)field.Count(work.Building) * work.Points);
        AttackerPoints = (long)attackers.Sum(army => army.Forces.Strength * army.Commander.Offence);
        DefenderPoints = (long)(defenders.Sum(army => army.Forces.Strength * army.Commander.Defence)
            + works * efficiency * (1 + holder.Percent("obelisk") + field.Level / 100.0));
        attackers.ForEach(army => army.Suffer(AttackersLoss));
        defenders.ForEach(army => army.Suffer(DefendersLoss));
    }

    public List<Combatant> Attackers { get; }

    public List<Combatant> Defenders { get; }

    public Location Field { get; }

    /// <summary>Who commands the planet's own defences.</summary>
    public Commander Holder { get; }

    /// <summary>How well those defences work, as a fraction.</summary>
    public double Efficiency { get; }

    public long AttackerPoints { get; }

    public long DefenderPoints { get; }

    public bool IsVictory => AttackerPoints > DefenderPoints;

    /// <summary>In percent: even at equal points, and certain at twice the defenders'.</summary>
    public int WinChance => (int)Math.Min(100, 50.0 * AttackerPoints / Math.Max(1, DefenderPoints));

    /// <summary>The share of their forces that the attackers lose.</summary>
    public double AttackersLoss => IsVictory ? WinnersShareAtMost * DefenderPoints / AttackerPoints : LosersShare;

    public double DefendersLoss => IsVictory ? LosersShare : WinnersShareAtMost * AttackerPoints / Math.Max(1, DefenderPoints);
}
