using System.Reflection;
using Engine;

namespace Game;

/// <summary>Makes the scene for the chosen start, wires the log, and runs it on the window or the headless host.</summary>
public static class GameLauncher
{
    /// <summary>Exit code when the data folder cannot be used or another copy of the game holds it.</summary>
    public const int EXIT_DATA_FOLDER = 4;

    public static int run(GameOptions options)
    {
        // The folder is checked and held before anything is written to it: a second copy must not even truncate
        // the first one's log.
        // An autoplay on no folder of its own plays on a fresh save that goes with it: it never touches the player's.
        string? scratch = options.autoplay != null && options.dataDir == null ? Directory.CreateTempSubdirectory("vexamond-autoplay-").FullName : null;
        try
        {
            return run(options, scratch);
        }
        finally
        {
            if (scratch != null)
                try { Directory.Delete(scratch, recursive: true); } catch (IOException) { }
        }
    }

    static int run(GameOptions options, string? scratch)
    {
        // The game's content files are read on a worker thread from here on, while the folder, the log and the
        // scene are made; the composition takes each where it reads it.
        var content = ContentFolder.locate();
        bool game = !options.drive && !options.sandbox && (options.play != null || options.autoplay != null || options.map == null);
        if (game) content = content.readingAhead(GameScene.contentReads(content));
        DataFolder folder;
        try
        {
            folder = DataFolder.take(scratch ?? options.resolveDataDir());
        }
        catch (DataFolderException e)
        {
            Console.Error.WriteLine(e.Message);
            return EXIT_DATA_FOLDER;
        }
        using var held = folder;
        // Taken before the game is built, so a signal during the build still ends the run through the quit hooks.
        using var signals = new QuitSignals();
        using var logFile = new LogFile(Path.Combine(folder.path, "log.txt"));
        var log = new LogSink();
        log.addWriter(Console.WriteLine);
        logFile.attachTo(log);

        using var scene = createScene(options, folder.path, log);
        QuickPlay? quick = null;
        Autoplay? autoplay = null;
        void compose()
        {
            ContentFonts.check(WidgetFonts.regularPath, WidgetFonts.boldPath);
            if (options.drive) DriveScene.compose(scene, content, options.driveCar);
            else if (options.sandbox) SandboxScene.compose(scene, content);
            else if (options.play is { } mode) quick = startQuickPlay(scene, content, options, mode);
            else if (options.autoplay is { } maps) autoplay = startAutoplay(scene, content, options, maps);
            else if (options.map != null) MapScene.compose(scene, content, options.map, options.mapLevel, options.aerial, options.driveCar);
            else GameScene.compose(scene, content, options.development, options.logs);
            scene.system<Renderer>().shadowQualityOverride = options.shadows;
            scene.system<Renderer>().bloomOverride = options.bloom;
        }
        try
        {
            if (options.headless)
            {
                compose();
                // A headless run ends on the same signals as a window and saves the same way.
                var host = new HeadlessHost(scene) { failOnError = false };
                int frames = options.frames > 0 ? options.frames : options.seconds > 0 ? (int)MathF.Ceiling(options.seconds * 60f)
                    : autoplay != null ? int.MaxValue : QuickPlay.MAX_FRAMES;
                for (int i = 0; i < frames && !signals.isRequested && quick is not { isOver: true } && autoplay is not { isDone: true }; i++) host.runFrame();
                if (signals.signal != null) scene.log.write("Quitting on " + signals.signal);
                else if (quick is { isOver: false }) scene.log.write($"Game not over after {frames} frames: {quick.mode}");
                scene.appQuitting();
                return scene.log.errorCount == 0 && autoplay is not { allFinished: false } ? 0 : 1;
            }
            var windowHost = window(scene, new WindowOptions
            {
                width = options.width,
                height = options.height,
                title = scene.platform.productName,
                maxFrames = options.frames > 0 ? options.frames : options.seconds > 0 ? (int)MathF.Ceiling(options.seconds * 60f) : 0,
                screenshotPath = options.screenshotPath,
                screenshotFrame = options.screenshotFrame,
                hidden = options.hidden,
                // The command line's choice for this run, else the settings page's.
                antialiasing = options.antialiasing != Antialiasing.AUTO ? options.antialiasing : DeviceSettings.antialiasingAtStart(scene.system<Preferences>()),
            });
            windowHost.quitSignals = signals;
            // The scene is built while the window opens: each takes about a fifth of a second.
            int code = windowHost.run(() =>
            {
                compose();
                if (autoplay != null) autoplay.onDone += windowHost.requestClose;
                else if (scene.findFirst<HomeDemo>(includeInactive: true) is { } demo) demo.enabled = true;
            });
            return code == 0 && autoplay is { allFinished: false } ? 1 : code;
        }
        catch (ContentException e)
        {
            // One clear line naming the file, the entry and the problem, and no half-built game.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (GameOptionException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
    }

    /// <summary>The game, with the chosen game started on its first frame; a choice the game cannot play is refused (exit 2).</summary>
    static QuickPlay startQuickPlay(Scene scene, ContentFolder content, GameOptions options, GamePlayModes.Mode mode)
    {
        var root = GameScene.compose(scene, content, options.development, options.logs);
        using var _ = scene.makeCurrent();
        return QuickPlay.attach(root, mode, options.map, options.level ?? options.mapLevel);
    }

    /// <summary>The game, with the scripted driver about to play the levels of the chosen maps; a map the game lacks is refused (exit 2).</summary>
    static Autoplay startAutoplay(Scene scene, ContentFolder content, GameOptions options, string maps)
    {
        var root = GameScene.compose(scene, content, options.development);
        using var _ = scene.makeCurrent();
        return Autoplay.attach(root, maps, options.level);
    }

    /// <summary>A window host for the scene, with the systems that hold graphics and audio resources told of its context.</summary>
    public static WindowHost window(Scene scene, WindowOptions options)
    {
        var window = new WindowHost(scene, options);
        window.graphicsHooks.Add(scene.system<Renderer>());
        window.graphicsHooks.Add(scene.system<AudioSystem>());
        window.graphicsHooks.Add(scene.system<WidgetSystem>());
        return window;
    }

    /// <summary>A scene with the platform answers of this build and the chosen emulation.</summary>
    public static Scene createScene(GameOptions options, string dataDir, LogSink log)
    {
        var asm = typeof(GameLauncher).Assembly;
        var platform = new AppPlatform
        {
            platform = options.emulate,
            deviceModel = options.emulate switch
            {
                RuntimePlatform.ANDROID => "Emulated Android phone",
                RuntimePlatform.IOS => "Emulated iPhone",
                _ => Environment.MachineName,
            },
            productName = asm.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "Vexamond",
            companyName = asm.GetCustomAttribute<AssemblyCompanyAttribute>()?.Company ?? "",
            version = asm.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "0.0.0",
            dataFolder = dataDir,
        };
        return new Scene(log, platform);
    }
}
