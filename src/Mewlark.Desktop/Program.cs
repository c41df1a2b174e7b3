using Mewlark.Desktop;

// The window backend plugs in here. Until then the headless stand-in runs replays; there is no window to show.
return DesktopApp.Run(args, options => options.PlayScript is not null
        ? new HeadlessDesktopHost(options)
        : throw new InvalidOperationException("this build has no window yet; only --play replays run (headless)"),
    Console.Out, Console.Error);
