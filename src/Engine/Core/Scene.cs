namespace Engine;

/// <summary>
/// One running game world: the node tree, the component lists per hook, time, input, log, the systems
/// (physics, rendering, widgets) and the scene-scoped singletons and static events.
/// A host makes a scene <see cref="current"/> while it runs it, so two scenes can live in one process.
/// </summary>
public sealed partial class Scene : IDisposable
{
    [ThreadStatic] static Scene? running;

    /// <summary>The scene the calling thread is running; static accessors of the game resolve through it.</summary>
    public static Scene current => running ?? throw new InvalidOperationException("no scene is running on this thread");
    public static Scene? currentOrNull => running;

    readonly List<Node> roots = new();
    readonly List<Component> frameList = new(), lateFrameList = new(), physicsList = new();
    readonly List<Component> pendingStart = new();
    /// <summary>A component waiting for its start became live: the next frame's start pass has work to do.</summary>
    bool startsDue;
    List<Component> startBatch = new();
    /// <summary>Nodes and components destroyed so far: a system that must react to destruction looks only when it moved.</summary>
    internal long destructions { get; private set; }
    /// <summary>Moves of nodes that hold a static physics body (a wall, a trigger, a prop moved by code).</summary>
    internal long staticBodyMoves;
    readonly List<Node> destroyNodes = new();

    /// <summary>
    /// Counts the changes the widget layout depends on (widgets and their behaviours coming and going, their nodes'
    /// local transforms, the children of widget nodes, the widgets' own layout properties), so the widget layer lays
    /// out only after one.
    /// </summary>
    internal int widgetLayoutVersion;
    readonly List<Component> destroyComponents = new();
    readonly List<SceneSystem> systems = new();
    // Systems made while a frame or a render walks the list wait here and join at the end of that walk.
    readonly List<SceneSystem> joiningSystems = new();
    int systemWalks;
    bool listsNeedCompaction;

    public Time time { get; } = new();
    public Input input { get; } = new();
    public LogSink log { get; }
    public AppPlatform platform { get; }
    public MainThreadDispatcher mainThread { get; } = new();
    public SceneRandom random { get; }
    public ScreenshotQueue screenshots { get; } = new();
    public bool isDisposed { get; private set; }

    public Scene(LogSink? log = null, AppPlatform? platform = null, int randomSeed = 12345)
    {
        this.log = log ?? new LogSink();
        this.platform = platform ?? new AppPlatform();
        random = new SceneRandom(randomSeed);
    }

    /// <summary>Makes this scene the calling thread's current scene until the returned scope is disposed.</summary>
    public CurrentScope makeCurrent()
    {
        var previous = running;
        running = this;
        return new CurrentScope(previous);
    }

    public readonly struct CurrentScope(Scene? previous) : IDisposable
    {
        public void Dispose() => running = previous;
    }

    public IReadOnlyList<Node> rootNodes => roots;
    internal void addRoot(Node n) => roots.Add(n);
    internal void removeRoot(Node n) => roots.Remove(n);

    public Node createNode(string name, Node? parent = null)
    {
        if (parent != null && parent.scene != this) throw new ArgumentException("the parent belongs to another scene");
        return new Node(this, name, parent);
    }

    /// <summary>Root-level node by name, or a '/' path starting at one.</summary>
    public Node? find(string path)
    {
        int slash = path.IndexOf('/');
        string head = slash < 0 ? path : path[..slash];
        foreach (var r in roots)
            if (r.name == head) return slash < 0 ? r : r.findChild(path[(slash + 1)..]);
        return null;
    }

    /// <summary>First component of the kind anywhere in the scene, depth first in root order.</summary>
    public T? findFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var r in roots)
        {
            var found = r.getComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> findAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var r in roots) r.collectComponents(list, includeInactive);
        return list;
    }

    /// <summary>The scene's system of the kind, made on first use (see <see cref="addSystem"/> for when it joins the frame).</summary>
    public T system<T>() where T : SceneSystem, new() => findSystem<T>() ?? addSystem(new T());

    public T? findSystem<T>() where T : SceneSystem
    {
        foreach (var s in systems) if (s is T t) return t;
        foreach (var s in joiningSystems) if (s is T t) return t;
        return null;
    }

    /// <summary>
    /// Adds a system to the frame order: by <see cref="SceneSystem.order"/>, after those of the same order already
    /// there. A system added while a frame or a render runs (the first tween started by a click) joins when that walk
    /// ends, so no stage of the walk runs twice or is skipped.
    /// </summary>
    public T addSystem<T>(T s) where T : SceneSystem
    {
        if (systems.Contains(s) || joiningSystems.Contains(s)) throw new ArgumentException("the system is already in the scene");
        s.attach(this);
        if (systemWalks > 0) joiningSystems.Add(s);
        else insertByOrder(s);
        return s;
    }

    void insertByOrder(SceneSystem s)
    {
        int at = systems.Count;
        while (at > 0 && systems[at - 1].order > s.order) at--;
        systems.Insert(at, s);
    }

    /// <summary>Marks a walk over the systems; the systems made during it join when the outermost walk ends.</summary>
    SystemWalk walkSystems()
    {
        systemWalks++;
        return new SystemWalk(this);
    }

    readonly struct SystemWalk(Scene scene) : IDisposable
    {
        public void Dispose()
        {
            if (--scene.systemWalks > 0) return;
            var joining = scene.joiningSystems;
            for (int i = 0; i < joining.Count; i++) scene.insertByOrder(joining[i]);
            joining.Clear();
        }
    }

    internal void registerComponent(Component c)
    {
        pendingStart.Add(c);
        refreshLive(c);
    }

    /// <summary>Brings a component's created/live state in line with its node's activity and its enabled flag.</summary>
    internal void refreshLive(Component c)
    {
        if (c.isDestroyed) return;
        var n = c.node;
        if (n.activeInHierarchy && !c.wasCreated)
        {
            c.wasCreated = true;
            call(c, static x => x.onCreated());
            if (c.isDestroyed || n.isDestroyed) return;
        }
        bool live = c.wasCreated && c.enabled && n.activeInHierarchy && !n.isDestroyed;
        if (live == c.isLive) return;
        c.isLive = live;
        if (live && !c.wasStarted) startsDue = true;
        if (affectsWidgetLayout(c)) widgetLayoutVersion++;
        if (live) call(c, static x => x.onActivated());
        else call(c, static x => x.onDeactivated());
    }

    internal void destroyNode(Node n)
    {
        if (n.isDestroyed) return;
        n.isDestroyed = true;
        destructions++;
        destroyNodes.Add(n);
    }

    internal void destroyComponent(Component c)
    {
        if (c.isDestroyed) return;
        // A destroyed component is no longer found on its node from now on, though it goes only at the frame's end.
        if (affectsWidgetLayout(c)) widgetLayoutVersion++;
        destroyComponents.Add(c);
        c.isDestroyed = true;
        destructions++;
    }

    internal static bool affectsWidgetLayout(Component c) => c is Widget or WidgetBehaviour or IPreferredHeight;

    /// <summary>Runs a hook, logging and counting what it throws so one faulty component does not stop the frame.</summary>
    internal void call(Component c, Action<Component> hook)
    {
        try { hook(c); }
        catch (Exception e) { log.error($"{c.GetType().Name} on '{c.node.name}': {e}"); }
    }

    /// <summary>As <see cref="call(Component, Action{Component})"/> for hooks with an argument, without a closure per call.</summary>
    internal void call<TArg>(Component c, TArg arg, Action<Component, TArg> hook)
    {
        try { hook(c, arg); }
        catch (Exception e) { log.error($"{c.GetType().Name} on '{c.node.name}': {e}"); }
    }

    public void Dispose()
    {
        if (isDisposed) return;
        using (makeCurrent())
        {
            foreach (var s in systems) s.onSceneDisposed();
            foreach (var s in joiningSystems) s.onSceneDisposed();
            locals.Clear();
        }
        isDisposed = true;
    }
}
