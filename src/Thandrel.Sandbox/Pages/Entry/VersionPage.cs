/*
 * Tells a client whether its version is at least OldestVersion.
 */
namespace Thandrel.Sandbox;

[Page("misc")]
sealed class VersionPage : Page
{
    const int OldestVersion = 29;

    [Function("check_version", Caller.Anyone)]
    object Check() => new { version_check = Form.Int("version") >= OldestVersion };
}
