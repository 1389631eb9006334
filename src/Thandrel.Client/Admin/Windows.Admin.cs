namespace Thandrel.Client;

public sealed partial class Windows
{
    public Guide guide { get; } = new();

    GameWindow[] AdminWindows => [guide];
}
