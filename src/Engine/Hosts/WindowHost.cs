using System.Numerics;
using Raylib_cs;

namespace Engine;

/// <summary>
/// Runs a scene in a desktop window: polls input, runs the frame, renders the 3D view and the widget layer,
/// and turns focus loss or minimising into application pause and the window's close into application quit.
/// An interrupt, termination or hang-up signal (Ctrl+C in the terminal, a session logging out) closes the window the
/// same way, so the quit hooks still run and the game can save.
/// </summary>
public sealed class WindowHost(Scene scene, WindowOptions options)
{
    static readonly Key[] allKeys = Enum.GetValues<Key>().Where(k => k != Key.NONE).ToArray();

    public Scene scene { get; } = scene;

    /// <summary>A window needs a display; raylib crashes without one, so ask first.</summary>
    public static bool hasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Runs until the window closes or the frame limit; returns the process exit code.</summary>
    /// <param name="buildWhileOpening">
    /// Builds the scene on another thread while the window opens (the two take about as long), so the first frame
    /// comes sooner. It must not touch the graphics context; an exception it throws closes the window and is rethrown.
    /// </param>
    public int run(Action? buildWhileOpening = null)
    {
        using var own = quitSignals == null ? new QuitSignals() : null;
        var signals = quitSignals ?? own!;
        int code = open(buildWhileOpening);
        if (code != 0) return code;
        while (!signals.isRequested && !closeRequested && !Raylib.WindowShouldClose() && (options.maxFrames == 0 || frames < options.maxFrames)) runFrame();
        close();
        return 0;
    }

    bool closeRequested;

    /// <summary>Ends <see cref="run"/> after the frame in progress, as closing the window does (the quit hooks run).</summary>
    public void requestClose() => closeRequested = true;

    /// <summary>
    /// Opens the window with the chosen settings and tells the graphics hooks; 0 when it is up, else the exit code
    /// (3: no display, or the driver refused). Benchmarks open it here too, so they pay what the player pays.
    /// </summary>
    public int open(Action? buildWhileOpening = null)
    {
        if (!hasDisplay())
        {
            Console.Error.WriteLine("Cannot open a window: no display (DISPLAY is not set). Run under a desktop session or xvfb-run, or use --headless.");
            return 3;
        }
        // The preferences are read before the build starts and written after it ends: the build may use them too.
        var memory = scene.system<Preferences>();
        bool? softwareLastTime = memory.hasKey(SOFTWARE_RENDERER_KEY) ? memory.getBool(SOFTWARE_RENDERER_KEY) : null;
        var building = buildWhileOpening == null ? null : Task.Run(() => { using (scene.makeCurrent()) buildWhileOpening(); });
        var opened = openWindow(options, softwareLastTime);
        if (building != null)
        {
            try { building.GetAwaiter().GetResult(); }
            catch
            {
                if (Raylib.IsWindowReady()) Raylib.CloseWindow();
                throw;
            }
        }
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Cannot open a window: the graphics driver refused it.");
            return 3;
        }
        antialiasing = opened.antialiasing;
        scene.system<WindowSettings>().antialiasing = antialiasing;
        rendererName = opened.renderer;
        if (opened.shrunk != null) scene.log.write(opened.shrunk);
        if (opened.renderer != null && GraphicsProbe.isSoftware(opened.renderer) != softwareLastTime)
            memory.setBool(SOFTWARE_RENDERER_KEY, GraphicsProbe.isSoftware(opened.renderer));
        scene.log.write($"Window open: {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}");
        scene.log.write($"Graphics: {rendererName ?? "unknown renderer"}, antialiasing {antialiasing}");
        Raylib.SetExitKey(KeyboardKey.Null);
        quickClicks = QuickClicks.open();
        applyWindowSettings();
        scene.input.setScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        using (scene.makeCurrent()) foreach (var g in graphicsHooks) g.onGraphicsReady(scene);
        return 0;
    }

    /// <summary>One frame as the player gets it: pause on focus loss, input, the scene's frame, drawing, screenshots, the swap.</summary>
    public void runFrame()
    {
        bool nowPaused = !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
        if (nowPaused != paused) { paused = nowPaused; scene.appPaused(paused); }

        pollInput();
        scene.frame(options.fixedFrameTime > 0 ? options.fixedFrameTime : Raylib.GetFrameTime());
        applyWindowSettings();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(24, 28, 36, 255));
        scene.render();
        frames++;
        if (options.screenshotPath != null && frames == options.screenshotFrame) scene.screenshots.request(options.screenshotPath);
        while (scene.screenshots.tryTake(out var path)) saveScreenshot(path);
        Raylib.EndDrawing();
        scene.input.endFrame();
    }

    /// <summary>The application quits: its quit hooks run, the graphics hooks let go of the context, the window closes.</summary>
    public void close()
    {
        scene.appQuitting();
        using (scene.makeCurrent()) foreach (var g in graphicsHooks) g.onGraphicsClosing(scene);
        quickClicks?.Dispose();
        quickClicks = null;
        Raylib.CloseWindow();
    }

    int appliedSettings = -1, appliedFrameRate = -1;
    bool isFullscreen;
    int windowedWidth, windowedHeight;

    /// <summary>
    /// Puts the player's window settings into effect when they changed: fullscreen or windowed (the window keeps its
    /// size to return to), vertical sync, and the frame-rate cap (0: none).
    /// </summary>
    void applyWindowSettings()
    {
        int rate = scene.time.targetFrameRate;
        if (rate != appliedFrameRate)
        {
            Raylib.SetTargetFPS(rate);
            appliedFrameRate = rate;
        }
        var settings = scene.system<WindowSettings>();
        if (settings.version == appliedSettings) return;
        appliedSettings = settings.version;
        if (settings.vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        if (settings.fullscreen == isFullscreen) return;
        if (settings.fullscreen) { windowedWidth = Raylib.GetScreenWidth(); windowedHeight = Raylib.GetScreenHeight(); }
        Raylib.ToggleBorderlessWindowed();
        isFullscreen = settings.fullscreen;
        if (!isFullscreen && windowedWidth > 0) Raylib.SetWindowSize(windowedWidth, windowedHeight);
        scene.log.write(isFullscreen ? "Window: fullscreen" : "Window: windowed");
    }

    /// <summary>The quit signals to obey, when the program took them before the window (so none is missed while the game is built).</summary>
    public QuitSignals? quitSignals { get; set; }

    /// <summary>The smoothing the window was opened with (never <see cref="Antialiasing.AUTO"/> once open).</summary>
    public Antialiasing antialiasing { get; private set; }

    /// <summary>What draws the window, as the graphics driver names it (null before it opens, or when it cannot be asked).</summary>
    public string? rendererName { get; private set; }

    /// <summary>Frames drawn so far.</summary>
    public int frames { get; private set; }

    const string SOFTWARE_RENDERER_KEY = "graphics.softwareRenderer";
    bool paused;

    /// <summary>What <see cref="openWindow"/> did: the smoothing it chose, the renderer, and a line when the size had to shrink.</summary>
    public readonly record struct OpenedWindow(Antialiasing antialiasing, string? renderer, string? shrunk);

    /// <summary>The size the window first opens at, hidden, to learn the screen's: one every screen takes.</summary>
    const int PROBE_WIDTH = 640, PROBE_HEIGHT = 360;

    /// <summary>
    /// Creates the raylib window with the game's settings: resizable, the edge smoothing chosen for the renderer,
    /// the asked-for size fitted to the screen, shown unless asked hidden. Everything that opens a window goes through
    /// here (the benchmarks too), so none of them hides a cost the player pays. <paramref name="softwareLastTime"/> is
    /// what the last window of the same data folder found, when known.
    /// </summary>
    public static OpenedWindow openWindow(WindowOptions options, bool? softwareLastTime)
    {
        var antialiasing = chooseAntialiasing(options.antialiasing, softwareLastTime);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Opened hidden and small, since the screen's size is known only once a window is up: a window far larger
        // than the screen is refused by the display server with an error that ends the process.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        if (antialiasing == Antialiasing.MSAA_4X) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(Math.Min(options.width, PROBE_WIDTH), Math.Min(options.height, PROBE_HEIGHT), options.title);
        GraphicsProbe.releaseDisplay();
        if (!Raylib.IsWindowReady()) return new OpenedWindow(antialiasing, null, null);
        string? shrunk = fitToScreen(options);
        if (!options.hidden) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        string? renderer = GraphicsProbe.rendererName();
        // AUTO guessed a graphics card, but the CPU draws: draw single-sampled from now on (the next start opens without).
        if (renderer != null && GraphicsProbe.isSoftware(renderer) && antialiasing == Antialiasing.MSAA_4X && options.antialiasing == Antialiasing.AUTO)
        {
            GraphicsProbe.disableMultisampling();
            antialiasing = Antialiasing.OFF;
        }
        return new OpenedWindow(antialiasing, renderer, shrunk);
    }

    /// <summary>
    /// AUTO turns multisampling off on a software renderer: the one the last window saw, else what the display says
    /// before any window; a graphics card, or a display that cannot tell, gets 4×.
    /// </summary>
    static Antialiasing chooseAntialiasing(Antialiasing wanted, bool? softwareLastTime)
    {
        if (wanted != Antialiasing.AUTO) return wanted;
        bool software = softwareLastTime ?? GraphicsProbe.displayIsSoftware() ?? false;
        return software ? Antialiasing.OFF : Antialiasing.MSAA_4X;
    }

    /// <summary>The asked-for size, each side at most the screen's; a line saying so when it had to shrink.</summary>
    static string? fitToScreen(WindowOptions options)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int screenWidth = Raylib.GetMonitorWidth(monitor), screenHeight = Raylib.GetMonitorHeight(monitor);
        int width = options.width, height = options.height;
        string? shrunk = null;
        // A screen of unknown size cannot be judged; the asked-for size is tried as it is.
        if (screenWidth > 0 && screenHeight > 0 && (width > screenWidth || height > screenHeight))
        {
            width = Math.Min(width, screenWidth);
            height = Math.Min(height, screenHeight);
            shrunk = $"Window {options.width}x{options.height} does not fit the screen ({screenWidth}x{screenHeight}): opening {width}x{height}";
        }
        Raylib.SetWindowSize(width, height);
        // Lets the window take its new size before the first frame is drawn.
        Raylib.PollInputEvents();
        return shrunk;
    }

    /// <summary>Things that need the graphics context (shaders, meshes, fonts) load and unload through these.</summary>
    public List<IGraphicsHook> graphicsHooks { get; } = new();

    /// <summary>Clicks shorter than a frame, which raylib's button state misses; null where they cannot be read.</summary>
    QuickClicks? quickClicks;
    readonly Vector2[] touchBuffer = new Vector2[10];
    readonly int[] touchIdBuffer = new int[10];

    void pollInput()
    {
        var input = scene.input;
        foreach (var k in allKeys) input.setKey(k, Raylib.IsKeyDown((KeyboardKey)(int)k));
        for (int k; (k = Raylib.GetKeyPressed()) != 0;)
            if (!Raylib.IsKeyDown((KeyboardKey)k) && Enum.IsDefined((Key)k)) input.tapKey((Key)k);
        for (int c; (c = Raylib.GetCharPressed()) != 0;)
            if (c is >= 32 and <= 0xFFFF) input.typeChar((char)c);
        Vector2 mouse = Raylib.GetMousePosition();
        input.setMouse(mouse, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left), Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Right),
            Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Middle), Raylib.GetMouseWheelMove());
        quickClicks?.poll(input);
        // The desktop reports the mouse as touch point 0; only a real touch screen gives more than the cursor.
        int touchCount = Math.Min(Raylib.GetTouchPointCount(), touchBuffer.Length);
        for (int i = 0; i < touchCount; i++)
        {
            touchBuffer[i] = Raylib.GetTouchPosition(i);
            touchIdBuffer[i] = Raylib.GetTouchPointId(i);
        }
        input.setTouches(touchBuffer.AsSpan(0, touchCount), touchIdBuffer.AsSpan(0, touchCount));
        pollGamepad(input.gamepad);
        input.setScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        input.beginFrame();
    }

    readonly float[] padAxes = new float[6];
    readonly bool[] padButtons = new bool[18];
    bool padWasConnected;
    string padName = "";

    /// <summary>The first gamepad, read every frame, so one plugged in or pulled out mid-game is picked up at once.</summary>
    void pollGamepad(Gamepad pad)
    {
        bool connected = Raylib.IsGamepadAvailable(0);
        if (connected != padWasConnected)
        {
            padWasConnected = connected;
            padName = connected ? Raylib.GetGamepadName_(0) : "";
            scene.log.write(connected ? "Gamepad connected: " + padName : "Gamepad disconnected");
        }
        if (connected)
        {
            for (int a = 0; a < 4; a++) padAxes[a] = Raylib.GetGamepadAxisMovement(0, (Raylib_cs.GamepadAxis)a);
            // Triggers read −1 let go to 1 pressed.
            for (int a = 4; a < 6; a++) padAxes[a] = (Raylib.GetGamepadAxisMovement(0, (Raylib_cs.GamepadAxis)a) + 1f) * 0.5f;
            for (int b = 1; b < padButtons.Length; b++) padButtons[b] = Raylib.IsGamepadButtonDown(0, (Raylib_cs.GamepadButton)b);
        }
        pad.set(connected, padName, padAxes, padButtons);
    }

    void saveScreenshot(string path)
    {
        string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null) Directory.CreateDirectory(dir);
        Image shot = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(shot, path);
        Raylib.UnloadImage(shot);
        scene.log.write(ok ? "Screenshot saved: " + path : "Screenshot failed: " + path);
    }
}
