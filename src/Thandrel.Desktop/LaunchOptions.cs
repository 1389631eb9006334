/*
 * Turns the command line into a LaunchOptions record and passes it to the caller's play function.
 * Parse declares the options and lets ParseServer and ParseSize record bad values as errors, so
 * that play runs only on a command line without any. The result is an exit code: what the invoked
 * command returns, or BadUsage after one line on standard error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;
using Thandrel.Platform.Hosting;
using Thandrel.Platform.Net;

namespace Thandrel.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(Uri? Server, string Home, DeviceKind Device, SKSizeI? Size, bool Developer, bool Software, bool Staff)
{
    const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Without it the result
    /// would be empty and the home a relative path.
    /// </summary>
    static string DefaultHome => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Thandrel");

    /// <summary>Runs <paramref name="play"/>, or prints the help or one line about a bad option.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> play)
    {
        var server = new Option<Uri?>("--server")
        {
            Description = "The game server's address; without one, a sample galaxy runs on this computer",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        var home =
            new Option<string?>("--home") { Description = "The folder for everything the program stores", HelpName = "DIR" };
        // Limits what Enum.Parse can meet below, so each word here must match a DeviceKind name,
        // apart from case.
        var device = new Option<string?>("--device") { Description = "Behave as this kind of device" }
            .AcceptOnlyFromAmong("desktop", "phone", "tablet");
        var size =
            new Option<SKSizeI?>("--size") { Description = "The window's size", HelpName = "WxH", CustomParser = ParseSize };
        var developer = new Option<bool>("--dev") { Description = "Developer mode: log answers and poll more often" };
        var software = new Option<bool>("--software") { Description = "Draw without OpenGL" };
        var staff = new Option<bool>("--staff") { Description = "Be an administrator in the sample galaxy" };

        var command =
            new RootCommand("Thandrel, a space strategy game.") { server, home, device, size, developer, software, staff };
        // Only stored here; it runs when the parsed command is invoked. An empty --home counts as
        // none, and a relative one is resolved against the working directory.
        command.SetAction(given => play(new LaunchOptions(
            given.GetValue(server),
            Path.GetFullPath(given.GetValue(home) is { Length: > 0 } folder ? folder : DefaultHome),
            Enum.Parse<DeviceKind>(given.GetValue(device) ?? "desktop", ignoreCase: true),
            given.GetValue(size),
            given.GetValue(developer),
            given.GetValue(software),
            given.GetValue(staff))));

        var parsed = command.Parse(args);
        // Only the first error is reported. The null timeout keeps the library from handling
        // Ctrl+C and termination signals itself.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
        // A message may span several lines, so it is flattened to keep the report to one.
        Console.Error.WriteLine($"thandrel: {error.Message.ReplaceLineEndings(" ").Replace("\t", "")} (see --help)");
        return BadUsage;
    }

    static Uri? ParseServer(ArgumentResult argument)
    {
        // The recorded error keeps play from running, so the address returned after a failure goes
        // unused.
        if (!WebAddress.TryParse(argument.Tokens[0].Value, out var address))
            argument.AddError("--server takes an http or https address.");
        return address;
    }

    static SKSizeI? ParseSize(ArgumentResult argument)
    {
        // Side turns anything that is not a number from 320 to 8192 into 0, which the pattern
        // refuses. So 1280x720 gives two sides and passes, 300x720 becomes 0 and 720 and fails,
        // and 1280x720x1 fails for having three parts. The x must be lower case.
        if (argument.Tokens[0].Value.Split('x').Select(Side).ToArray() is [> 0 and var width, > 0 and var height])
            return new SKSizeI(width, height);
        argument.AddError("--size takes a width and a height from 320 to 8192, such as 1280x720.");
        return null;

        static int Side(string text) => int.TryParse(text, out var pixels) && pixels is >= 320 and <= 8192 ? pixels : 0;
    }
}
