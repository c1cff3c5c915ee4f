using System.Numerics;

namespace Engine;

/// <summary>
/// Keyboard, mouse and touch state of one frame. A host writes the raw state before the frame
/// (<see cref="setKey"/>, <see cref="setMouse"/>, <see cref="tapKey"/>, <see cref="tapMouse"/>); the edges are derived in
/// <see cref="beginFrame"/>.
/// The mouse counts as the one touch when there is no touch screen.
/// <para>A page that takes the whole keyboard while it shows (a console being typed into, a full-window ad) claims
/// it: until it lets go every key reads as up to everyone else, and only the owner, passing itself as
/// <c>reader</c>, sees the keys and the typed text. Mouse, touch and gamepad are not claimed.</para>
/// </summary>
public sealed class Input
{
    const int KEY_COUNT = 512;
    readonly bool[] down = new bool[KEY_COUNT], wasDown = new bool[KEY_COUNT], tapped = new bool[KEY_COUNT], tapNext = new bool[KEY_COUNT];
    readonly bool[] mouseDown = new bool[3], mouseWasDown = new bool[3], mouseTapped = new bool[3], mouseTapNext = new bool[3];
    readonly List<Key> pressedQueue = new();
    readonly List<char> typedQueue = new();
    readonly List<char> typedNext = new();
    static readonly IReadOnlyList<Key> noKeys = Array.Empty<Key>();
    static readonly IReadOnlyList<char> noText = Array.Empty<char>();

    /// <summary>The first gamepad (all zero while none is connected).</summary>
    public Gamepad gamepad { get; } = new();

    public Vector2 mousePosition { get; private set; }
    public Vector2 mouseDelta { get; private set; }
    public float mouseWheel { get; private set; }
    Vector2 nextMouse;
    float nextWheel;

    public int screenWidth { get; private set; } = 1280;
    public int screenHeight { get; private set; } = 720;

    /// <summary>Raised (on the main thread, before the frame) when the screen size changes.</summary>
    public event Action<int, int>? onResized;

    /// <summary>Keys pressed this frame in the order they came, including presses shorter than a frame; none while the keyboard is claimed.</summary>
    public IReadOnlyList<Key> keysPressedThisFrame => pressedKeys(null);

    /// <summary>The keys pressed this frame as <paramref name="reader"/> sees them: all of them unless someone else holds the keyboard.</summary>
    public IReadOnlyList<Key> pressedKeys(object? reader) => canRead(reader) ? pressedQueue : noKeys;

    /// <summary>The characters typed this frame (letters with the shift and layout the system applied), for the keyboard's owner.</summary>
    public IReadOnlyList<char> typedText(object? reader) => canRead(reader) ? typedQueue : noText;

    /// <summary>Who holds the keyboard, or null while it is everyone's.</summary>
    public object? keyboardOwner { get; private set; }

    /// <summary>Takes the keyboard for <paramref name="owner"/>; false (and no change) while someone else holds it.</summary>
    public bool claimKeyboard(object owner)
    {
        if (keyboardOwner != null && keyboardOwner != owner) return false;
        keyboardOwner = owner;
        return true;
    }

    /// <summary>Gives the keyboard back; only its owner can.</summary>
    public void releaseKeyboard(object owner)
    {
        if (keyboardOwner == owner) keyboardOwner = null;
    }

    bool canRead(object? reader) => keyboardOwner == null || keyboardOwner == reader;

    public void setKey(Key key, bool isDown) => down[(int)key] = isDown;

    /// <summary>A character the system typed (the window host passes them on; tests type text).</summary>
    public void typeChar(char c) => typedNext.Add(c);

    /// <summary>A press and release inside one frame: seen as pressed this frame, not held.</summary>
    public void tapKey(Key key) => tapNext[(int)key] = true;

    public void setMouse(Vector2 position, bool left, bool right = false, bool middle = false, float wheel = 0f)
    {
        nextMouse = position;
        mouseDown[0] = left; mouseDown[1] = right; mouseDown[2] = middle;
        nextWheel += wheel;
    }

    /// <summary>A button pressed and released inside one frame (a quick click, a touchpad tap): pressed and released this frame, never down.</summary>
    public void tapMouse(MouseButton b) => mouseTapNext[(int)b] = true;

    public void setScreenSize(int width, int height)
    {
        if (width == screenWidth && height == screenHeight) return;
        screenWidth = width; screenHeight = height;
        onResized?.Invoke(width, height);
    }

    public bool isKeyDown(Key key, object? reader = null) => canRead(reader) && down[(int)key];
    public bool isKeyPressed(Key key, object? reader = null) => canRead(reader) && ((down[(int)key] && !wasDown[(int)key]) || tapped[(int)key]);
    public bool isKeyReleased(Key key, object? reader = null) => canRead(reader) && ((!down[(int)key] && wasDown[(int)key]) || tapped[(int)key]);

    public bool isMouseDown(MouseButton b) => mouseDown[(int)b];
    public bool isMousePressed(MouseButton b) => (mouseDown[(int)b] && !mouseWasDown[(int)b]) || mouseTapped[(int)b];
    public bool isMouseReleased(MouseButton b) => (!mouseDown[(int)b] && mouseWasDown[(int)b]) || mouseTapped[(int)b];
    /// <summary>Pressed and released since the last frame, without being seen down (<see cref="tapMouse"/>).</summary>
    public bool isMouseTapped(MouseButton b) => mouseTapped[(int)b];

    const int MAX_TOUCHES = 10;
    readonly Vector2[] touches = new Vector2[MAX_TOUCHES];
    readonly int[] touchIds = new int[MAX_TOUCHES];
    int touchesDown;

    /// <summary>True once the host has reported a touch: from then on touches are the screen's, not the mouse's.</summary>
    public bool hasTouchScreen { get; private set; }

    /// <summary>
    /// The host reports the fingers on the screen this frame (up to ten; none when all are lifted), each with the id
    /// the screen keeps for it while it stays down; without ids a finger's place in the list is its id.
    /// </summary>
    public void setTouches(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> ids = default)
    {
        if (points.Length > 0) hasTouchScreen = true;
        touchesDown = Math.Min(points.Length, MAX_TOUCHES);
        points[..touchesDown].CopyTo(touches);
        for (int i = 0; i < touchesDown; i++) touchIds[i] = i < ids.Length ? ids[i] : i;
    }

    /// <summary>The id of a touch point, the same every frame while its finger stays down (0 for the mouse).</summary>
    public int touchId(int index)
    {
        if (!hasTouchScreen) return 0;
        if ((uint)index >= (uint)touchesDown) throw new ArgumentOutOfRangeException(nameof(index), $"there are {touchesDown} touches");
        return touchIds[index];
    }

    /// <summary>Number of touch points; with no touch screen the held left mouse button is one touch.</summary>
    public int touchCount => hasTouchScreen ? touchesDown : mouseDown[0] ? 1 : 0;

    public Vector2 touchPosition(int index)
    {
        if (!hasTouchScreen) return mousePosition;
        if ((uint)index >= (uint)touchesDown) throw new ArgumentOutOfRangeException(nameof(index), $"there are {touchesDown} touches");
        return touches[index];
    }

    /// <summary>Called by the host once per frame after it wrote the raw state.</summary>
    public void beginFrame()
    {
        pressedQueue.Clear();
        tapNext.AsSpan().CopyTo(tapped);
        Array.Clear(tapNext);
        // Most frames change no key: the whole-array compares are far cheaper than a look at each of 512 keys.
        if (!down.AsSpan().SequenceEqual(wasDown) || tapped.AsSpan().Contains(true))
            for (int k = 0; k < KEY_COUNT; k++)
                if ((down[k] && !wasDown[k]) || tapped[k]) pressedQueue.Add((Key)k);
        mouseTapNext.AsSpan().CopyTo(mouseTapped);
        Array.Clear(mouseTapNext);
        typedQueue.Clear();
        typedQueue.AddRange(typedNext);
        typedNext.Clear();
        mouseDelta = nextMouse - mousePosition;
        mousePosition = nextMouse;
        mouseWheel = nextWheel;
        nextWheel = 0;
    }

    /// <summary>Called by the host after the frame, so the next frame sees this one as the previous state.</summary>
    public void endFrame()
    {
        Array.Copy(down, wasDown, KEY_COUNT);
        Array.Copy(mouseDown, mouseWasDown, 3);
        gamepad.endFrame();
    }
}

public enum MouseButton { LEFT = 0, RIGHT = 1, MIDDLE = 2 }
