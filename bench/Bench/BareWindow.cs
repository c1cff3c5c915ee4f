using Raylib_cs;

namespace Bench;

/// <summary>The least a window costs: raylib opens a hidden 1280×720 window, draws one cleared frame and closes it.</summary>
public static class BareWindow
{
    public const string ARGUMENT = "--bare-window";

    public static void openDrawAndClose()
    {
        HiddenWindow.open("bare window");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkGray);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
    }
}
