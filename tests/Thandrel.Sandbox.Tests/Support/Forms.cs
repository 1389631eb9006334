namespace Thandrel.Sandbox.Tests;

/// <summary>Forms that several tests send as a player would fill them in.</summary>
static class Forms
{
    /// <summary>Ada registers the temporary account of this device.</summary>
    public static object Registration(string deviceToken) => new
    {
        username = "Ada",
        password = "seven moons",
        confirm_password = "seven moons",
        email = "ada@example.org",
        confirm_email = "ada@example.org",
        agree_check_box = "true",
        temporary_account = deviceToken,
    };
}
