namespace Thandrel.Client;

/// <summary>Previews what buildings cost and refund, from a building panel's answer. The server's own figures decide.</summary>
public sealed class BuildingCosts(JsonNode answer)
{
    // The rule takes one step for each building, so a count beyond any real planet's gets no preview.
    const int MostCounted = 1_000_000;

    readonly long building_base_cost = answer["building_base_cost"].Int, total_buildings = answer["total_buildings"].Int;
    readonly long building_credits = answer["building_credits"].Int, current_building_amount = answer["building_amount"].Int;
    readonly float building_cost_increase = answer["building_cost_increase"].Float;
    readonly float cost_reduction_bonus = answer["cost_reduction_bonus"].Float, refund_percent = answer["refund_percent"].Float;

    /// <summary>The cost of that many more buildings, the first of which are paid with the building credits.</summary>
    public long? CostOf(int count) => SumOfCosts(total_buildings + Math.Max(0, building_credits) + 1, total_buildings + count);

    /// <summary>What comes back for destroying every building of the kind.</summary>
    public long? Refund() => (long?)(refund_percent * SumOfCosts(total_buildings - current_building_amount + 1, total_buildings));

    /// <summary>The costs of a planet's buildings from number <paramref name="first"/> to <paramref name="last"/>.</summary>
    long? SumOfCosts(long first, long last)
    {
        if (last > MostCounted)
            return null;
        Int128 BuildingCost = 0, sum = 0;
        for (var n = 1; n <= last; n++)
        {
            BuildingCost += Increment(n - 1);
            if (n >= first)
                sum += BuildingCost;
        }
        return long.CreateSaturating(sum);
    }

    /// <summary>How much dearer a building is than the one before it. Every step is rounded to single precision.</summary>
    long Increment(int standing)
    {
        var growth = building_cost_increase * (standing * building_base_cost);
        var whole = (float)(long)(growth + building_base_cost);
        return (long)MathF.Ceiling(whole - cost_reduction_bonus * whole);
    }
}
