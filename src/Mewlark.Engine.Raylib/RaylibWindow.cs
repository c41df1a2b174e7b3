using System.Numerics;

namespace Mewlark.Engine.Raylib;

using Raylib_cs;

/// <summary>The raylib window as the loop sees it: its drawing surface in render pixels.</summary>
public sealed class RaylibWindow : IWindow
{
    Vector2 pointScale = Vector2.One;

    internal RaylibWindow() => Refresh();

    /// <summary>Width of the surface in render pixels (device pixels on a high-DPI screen).</summary>
    public int Width { get; private set; } = 1;

    public int Height { get; private set; } = 1;

    /// <summary>The whole surface: a desktop window has no notch or system bars.</summary>
    public Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Whether the window covers its monitor.</summary>
    /// <remarks>Borderless rather than exclusive: exclusive mode would change the monitor's resolution to the window's.</remarks>
    public bool IsFullScreen
    {
        get => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            if (value != IsFullScreen) Raylib.ToggleBorderlessWindowed();
        }
    }

    public PointerCursor Cursor
    {
        get;
        set
        {
            field = value;
            Raylib.SetMouseCursor(value == PointerCursor.Hand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    /// <summary>Switches between the window and a borderless window covering the monitor (F11 and Alt+Enter do this).</summary>
    public void ToggleFullScreen() => IsFullScreen = !IsFullScreen;

    /// <summary>Reads the sizes once a frame; a minimised window's zero size keeps the last real one.</summary>
    internal void Refresh()
    {
        int renderWidth = Raylib.GetRenderWidth(), renderHeight = Raylib.GetRenderHeight();
        int screenWidth = Raylib.GetScreenWidth(), screenHeight = Raylib.GetScreenHeight();
        if (renderWidth <= 0 || renderHeight <= 0) return;
        Width = renderWidth;
        Height = renderHeight;
        if (screenWidth > 0 && screenHeight > 0)
            pointScale = new Vector2((float)renderWidth / screenWidth, (float)renderHeight / screenHeight);
    }

    /// <summary>A point in raylib's window coordinates (where the mouse is reported) in render pixels.</summary>
    internal Vector2 ToRenderPixels(Vector2 windowPoint) => windowPoint * pointScale;
}
