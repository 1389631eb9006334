namespace Thandrel.Client;

/// <summary>Says in the game who is logged in, and leads to the account-link menu.</summary>
public sealed class Account : View
{
    readonly Button AccountButton = Kit.Button("Link Account", Game.RegisterAccounts);

    protected override SceneObject Build() => Kit.Row(
        Kit.Icon("user"),
        Kit.Name(GameSettings.user_name).Bold().Grow(),
        AccountButton).Pad(9, 6).On(Theme.Card);
}
