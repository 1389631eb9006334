/*
 * Starts the warm-up before parsing the arguments, and exits with the number that parsing returns.
 */
using Thandrel.Desktop;

Launcher.WarmUp();
return LaunchOptions.Parse(args, Launcher.Play);
