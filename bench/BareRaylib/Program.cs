using Raylib_cs;

// The floor the desktop build is compared with: raylib alone opening a 720x1280 window and showing one textured
// frame. With "hold", it goes on drawing that frame every frame, as a bare raylib program does, until it is ended.
bool hold = args is ["hold"];
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(720, 1280, "Bare raylib");
Raylib.SetTargetFPS(60);
var image = Raylib.GenImageGradientLinear(1024, 1024, 45, Color.DarkBlue, Color.Gold);
var texture = Raylib.LoadTextureFromImage(image);
Raylib.UnloadImage(image);
bool first = true;
do
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    Raylib.DrawTexturePro(texture, new Rectangle(0, 0, 1024, 1024), new Rectangle(0, 280, 720, 720), default, 0, Color.White);
    Raylib.EndDrawing();
    if (first) Console.WriteLine("FIRST_FRAME");
    first = false;
} while (hold && !Raylib.WindowShouldClose());
Raylib.UnloadTexture(texture);
Raylib.CloseWindow();
