using Thandrel.Desktop;

return LaunchOptions.Parse(args, Launcher.Play);
