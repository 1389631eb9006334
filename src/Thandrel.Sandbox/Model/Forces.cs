namespace Thandrel.Sandbox;

/// <summary>Units of the six kinds. Small units are counted; capital ships are listed, each by its hit points.</summary>
sealed partial class Forces
{
    public Dictionary<UnitKind, long> Counted { get; init; } = [];

    public Dictionary<UnitKind, List<int>> Listed { get; init; } = [];

    public bool IsEmpty => UnitKinds.All.All(kind => Count(kind) == 0);

    public long Strength => UnitKinds.All.Sum(kind => Count(kind) * kind.Strength());

    /// <summary>Undamaged forces from counts in the order of <see cref="UnitKind"/>.</summary>
    public static Forces Of(params ReadOnlySpan<long> counts)
    {
        var forces = new Forces();
        for (var index = 0; index < counts.Length; index++) forces.Add(UnitKinds.All[index], counts[index]);
        return forces;
    }

    public static Forces Total(IEnumerable<Forces> all)
    {
        var total = new Forces();
        foreach (var forces in all) total.Add(forces);
        return total;
    }

    public long Count(UnitKind kind) => kind.IsCapitalShip() ? Ships(kind).Count : Counted.GetValueOrDefault(kind);

    /// <summary>The live list of hit points of one kind of capital ship.</summary>
    public List<int> Ships(UnitKind kind) => Listed.TryGetValue(kind, out var ships) ? ships : Listed[kind] = [];

    /// <summary>The six counts by their keys, to be merged into an answer.</summary>
    public Dictionary<string, long> Counts() => UnitKinds.All.ToDictionary(kind => kind.Key(), Count);

    public void Add(UnitKind kind, long amount)
    {
        if (kind.IsCapitalShip()) Ships(kind).AddRange(Enumerable.Repeat(kind.HitPoints(), (int)amount));
        else Counted[kind] = Count(kind) + amount;
    }

    /// <summary>Adds a copy of other forces, damage included.</summary>
    public void Add(Forces other)
    {
        foreach (var (kind, amount) in other.Counted) Add(kind, amount);
        foreach (var (kind, ships) in other.Listed) Ships(kind).AddRange(ships);
    }

    /// <summary>Splits off up to that many units, ships from the front of their list.</summary>
    public Forces Take(UnitKind kind, long amount)
    {
        amount = Math.Clamp(amount, 0, Count(kind));
        if (!kind.IsCapitalShip())
        {
            Add(kind, -amount);
            return new() { Counted = { [kind] = amount } };
        }
        var ships = Ships(kind)[..(int)amount];
        Ships(kind).RemoveRange(0, ships.Count);
        return new() { Listed = { [kind] = ships } };
    }
}
