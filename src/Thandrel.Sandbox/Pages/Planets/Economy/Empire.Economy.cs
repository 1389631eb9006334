namespace Thandrel.Sandbox;

sealed partial class Empire
{
    /// <summary>When its planets next yield.</summary>
    public DateTimeOffset NextCycle { get; set; }

    /// <summary>What waits in the collect-resources pop-up.</summary>
    public ResourceBundle Uncollected { get; set; } = new();

    public long Science { get; set; }

    public int Holds(string item) => Items.GetValueOrDefault(item);

    public void Receive(string item, int amount) => Items[item] = Holds(item) + amount;

    /// <summary>Uses up one of an item; false when it holds none.</summary>
    public bool Spend(string item)
    {
        if (Holds(item) <= 0) return false;
        Items[item]--;
        return true;
    }
}
