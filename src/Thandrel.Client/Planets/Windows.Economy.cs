namespace Thandrel.Client;

public sealed partial class Windows
{
    public Claim ClaimWindow { get; } = new();
    public PremiumAccess PremiumAccessWindow { get; } = new();

    GameWindow[] EconomyWindows => [new AdvanceTechnology(), ClaimWindow, PremiumAccessWindow];
}
