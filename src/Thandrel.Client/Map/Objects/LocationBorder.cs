namespace Thandrel.Client;

public enum BorderColors { Red, Orange, Yellow, Green, White, None }

public sealed partial class LocationBorder
{
    public void UpdateBorder(string Address, string Token, BorderColors Color) { }
}
