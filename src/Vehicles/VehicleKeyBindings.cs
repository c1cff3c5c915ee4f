using Engine;

namespace Vehicles;

/// <summary>
/// Which keys do what when driving: two keys per action (the arrows and WASD by default). A key bound to an action
/// leaves whatever it did before, so no key does two things; Escape is never bound (it steps back and pauses).
/// </summary>
public sealed class VehicleKeyBindings
{
    public const int SLOTS = 2;
    static readonly int actionCount = Enum.GetValues<VehicleAction>().Length;
    static readonly Key[,] defaults =
    {
        { Key.UP, Key.W }, { Key.DOWN, Key.S }, { Key.LEFT, Key.A }, { Key.RIGHT, Key.D },
        { Key.SPACE, Key.NONE }, { Key.C, Key.NONE }, { Key.R, Key.NONE }, { Key.N, Key.NONE },
    };

    readonly Key[,] keys = new Key[actionCount, SLOTS];

    /// <summary>Raised after any change, so the game can store the bindings and redraw its hints.</summary>
    public event Action? onChanged;

    public VehicleKeyBindings() => copyDefaults();

    public static Key defaultKey(VehicleAction action, int slot) => defaults[(int)action, slot];

    public Key key(VehicleAction action, int slot) => keys[(int)action, slot];

    public bool isDown(Input input, VehicleAction action) => held(input, keys[(int)action, 0]) || held(input, keys[(int)action, 1]);

    public bool isPressed(Input input, VehicleAction action) => pressed(input, keys[(int)action, 0]) || pressed(input, keys[(int)action, 1]);

    static bool held(Input input, Key k) => k != Key.NONE && input.isKeyDown(k);
    static bool pressed(Input input, Key k) => k != Key.NONE && input.isKeyPressed(k);

    /// <summary>Binds a key (or <see cref="Key.NONE"/> to clear the slot); false, and no change, for Escape.</summary>
    public bool bind(VehicleAction action, int slot, Key key)
    {
        if (key == Key.ESCAPE || (uint)slot >= SLOTS) return false;
        if (key != Key.NONE)
            for (int a = 0; a < actionCount; a++)
                for (int s = 0; s < SLOTS; s++)
                    if (keys[a, s] == key) keys[a, s] = Key.NONE;
        keys[(int)action, slot] = key;
        onChanged?.Invoke();
        return true;
    }

    public void resetToDefaults()
    {
        copyDefaults();
        onChanged?.Invoke();
    }

    void copyDefaults()
    {
        for (int a = 0; a < actionCount; a++)
            for (int s = 0; s < SLOTS; s++) keys[a, s] = defaults[a, s];
    }
}
