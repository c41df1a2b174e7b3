using Raylib_cs;

// The floor the desktop build's start-up is compared with: raylib alone opening a window and showing one frame.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
Raylib.InitWindow(540, 960, "Bare raylib");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.DarkBlue);
Raylib.DrawRectangle(20, 20, 200, 100, Color.Red);
Raylib.EndDrawing();
Console.WriteLine("FIRST_FRAME");
Raylib.CloseWindow();
