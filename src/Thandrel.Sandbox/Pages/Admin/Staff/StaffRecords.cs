namespace Thandrel.Sandbox;

sealed record AccountSale(string Item, int Dollars, string Device, DateTimeOffset Time);

sealed partial class Account
{
    /// <summary>The staff member who imposed the ban.</summary>
    public int BannedById { get; set; }

    /// <summary>The accounts that its log shows playing from the same connection.</summary>
    public List<int> LinkedIds { get; init; } = [];

    public List<AccountSale> Sales { get; init; } = [];
}

/// <summary>Gives the staff something to look into: a ring of linked accounts, a ban, and purchases.</summary>
static class StaffRecords
{
    static readonly (string Item, int Dollars)[] Goods = [("Premium Access", 5), ("Science Crate", 3), ("Protection", 4)];

    [Seeds]
    static void Seed(World world)
    {
        var accounts = world.Rivals.Select(world.AccountOf).ToList();
        Account[] ring = [accounts[0], accounts[^3], accounts[^2]];
        foreach (var account in ring)
        {
            account.LinkedIds.AddRange(ring.Where(other => other != account).Select(other => other.Id));
            account.Sales.AddRange(Goods.Select((good, days) =>
                new AccountSale(good.Item, good.Dollars, account.Device, account.Created.AddDays(days))));
        }
        ring[^1].BannedUntil = world.Now.AddMonths(11);
        ring[^1].BanReason = "Multiple accounts";
        ring[^1].BannedById = accounts[1].Id;
    }
}
