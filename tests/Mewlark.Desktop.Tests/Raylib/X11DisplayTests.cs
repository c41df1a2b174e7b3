using Mewlark.Engine.Raylib;

namespace Mewlark.Desktop.Tests.Raylib;

public class X11DisplayTests
{
    [Theory]
    [InlineData(DesktopOs.Linux, null, true)]
    [InlineData(DesktopOs.Linux, "wayland-0", false)]
    [InlineData(DesktopOs.Windows, null, false)]
    [InlineData(DesktopOs.MacOS, null, false)]
    public void OnlyLinuxOutsideWaylandIsAsked(DesktopOs os, string? wayland, bool applies)
    {
        Assert.Equal(applies, X11Display.Applies(os, name => name == "WAYLAND_DISPLAY" ? wayland : null));
    }

    [Fact]
    public void ADisplayThatIsNotThereDoesNotOpen()
    {
        // A display number nothing listens on; the probe must say no rather than crash the window system.
        Assert.Null(X11Display.TryOpen(":4242"));
    }
}
