/*
 * Runs the game in a RaylibDesktopHost and returns the exit code.
 */
using Mewlark.Desktop;

return DesktopApp.Run(args, options => new RaylibDesktopHost(options), Console.Out, Console.Error);
