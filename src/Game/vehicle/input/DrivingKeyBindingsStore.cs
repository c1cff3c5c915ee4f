using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// Keeps the player's driving keys in the preference store: one integer per action and slot
/// ("KeyBinding_THROTTLE_0" = the key's code), read when the keys are attached and written on every change. A
/// stored number that is no key leaves that slot at its default, with a line saying so. The settings page changes
/// the keys through <see cref="VehicleKeyBindings.bind"/>.
/// </summary>
public static class DrivingKeyBindingsStore
{
    public static string keyOf(VehicleAction action, int slot) => "KeyBinding_" + EnumNames<VehicleAction>.of(action) + "_" + slot;

    public static void attach(Preferences prefs, VehicleKeyBindings bindings, LogSink log)
    {
        foreach (var action in Enum.GetValues<VehicleAction>())
            for (int slot = 0; slot < VehicleKeyBindings.SLOTS; slot++)
            {
                string name = keyOf(action, slot);
                if (!prefs.hasKey(name)) continue;
                var key = (Key)prefs.getInt(name);
                if (!Enum.IsDefined(key) || !bindings.bind(action, slot, key))
                    log.warning($"Preference {name} holds {(int)key}, which is no key to drive with; keeping {VehicleKeyBindings.defaultKey(action, slot)}");
            }
        bindings.onChanged += () => save(prefs, bindings);
    }

    static void save(Preferences prefs, VehicleKeyBindings bindings)
    {
        foreach (var action in Enum.GetValues<VehicleAction>())
            for (int slot = 0; slot < VehicleKeyBindings.SLOTS; slot++)
                prefs.setInt(keyOf(action, slot), (int)bindings.key(action, slot));
    }
}
