using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Thandrel.Client;
using Thandrel.Platform;

namespace Thandrel.Desktop;

/// <summary>Where everything is kept. Each server has a folder of its own, so one server's tokens never reach another.</summary>
sealed class HomeFolder(string root)
{
    public string Logs => Path.Combine(root, "logs");
    public string SandboxWorld => Path.Combine(root, "sandbox", "world");
    public string SandboxData => Path.Combine(root, "sandbox", "data");

    /// <summary>A readable name, and a digest that tells apart the addresses that share it.</summary>
    public string DataFor(string server)
    {
        var name =
            string.Concat(server.Split("//")[^1].Take(40).Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(server)))[..12];
        return Path.Combine(root, "servers", $"{name.Trim('-')}-{digest}", "data");
    }

    public SiteSettings ReadSiteSettings()
    {
        var path = Path.Combine(root, "site.json");
        try
        {
            return File.Exists(path) ? Read(path) : new SiteSettings();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"site.json is ignored: {exception.Message}");
            return new SiteSettings();
        }
    }

    static SiteSettings Read(string path) =>
        JsonSerializer.Deserialize<SiteSettings>(
            File.ReadAllText(path), new JsonSerializerOptions { RespectNullableAnnotations = true })
        ?? new SiteSettings();
}
