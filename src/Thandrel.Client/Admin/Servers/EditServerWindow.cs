namespace Thandrel.Client;

/// <summary>Sends an edit order for a game server. The order holds only the name; what it changes is up to the server.</summary>
sealed class EditServerWindow : View
{
    readonly Label ServerName = Kit.Name().Styled(Theme.Large);
    readonly Column Content = Kit.Column().Gap(10);

    public void LoadEditServer(string server_name)
    {
        ServerName.Text = server_name;
        WebRequest.Request("server_settings", "load_edit_server", null, new() { ["server_name"] = server_name }, Content);
    }

    protected override SceneObject Build()
    {
        Content.Add(
            Kit.Text("Send the edit order for this server? The game server decides what it changes."),
            Kit.Actions(Kit.Primary("Send Order", EditServer)));
        return Kit.Column(Kit.Card(Kit.Row(Kit.Icon("server", 24), ServerName.Grow())), Content).Gap(10);
    }

    void EditServer() =>
        WebRequest.Request("server_settings", "edit_server", edit_server_response, new() { ["server_name"] = ServerName.Text });

    void edit_server_response(JsonNode answer) => Ancestor<IClosable>()?.Close();
}
