using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// What the player sees and hears of a car's nitro: a flame from the exhaust while the boost acts (long and bright at
/// the kick, flickering, gone as it fades), a rush of air when it fires, and the camera's view opening for a moment.
/// </summary>
public sealed class NitroEffects : Component
{
    /// <summary>How far the view opens at a boost, degrees, and how long it takes to settle, seconds.</summary>
    public const float CAMERA_KICK = 9f, CAMERA_SETTLE = 0.9f;

    public VehicleNitro? nitro;
    /// <summary>The flame's node at the end of the exhaust; its length follows the boost.</summary>
    public Node? flame;
    public SoundClip? sound;

    public override void onActivated()
    {
        if (nitro != null) nitro.boosted += fired;
        flame?.setActive(false);
    }

    public override void onDeactivated()
    {
        if (nitro != null) nitro.boosted -= fired;
    }

    void fired()
    {
        if (sound != null) scene.system<AudioSystem>().playOneShot(sound, 0.8f);
        CameraKick.onMainCamera()?.kick(CAMERA_KICK, CAMERA_SETTLE);
    }

    public override void onLateFrame()
    {
        if (flame == null) return;
        float shown = nitro != null && nitro.enabled ? nitro.boostShown : 0f;
        bool visible = shown > 0.02f;
        if (flame.activeSelf != visible) flame.setActive(visible);
        if (!visible) return;
        // A fast, uneven flicker: two sines that never line up.
        float t = (float)time.timeSinceStart;
        float flicker = 0.85f + 0.1f * MathF.Sin(t * 47f) + 0.05f * MathF.Sin(t * 113f);
        float length = (0.35f + 0.65f * shown) * flicker;
        float width = 0.7f + 0.3f * shown;
        flame.localScale = new Vector3(width, width, length);
    }

    /// <summary>
    /// The flame: an orange outer cone round a blue-white core, pointing back from the pipe's end at
    /// <paramref name="exhaustEnd"/> (in the car's space).
    /// </summary>
    public static Node buildFlame(Node car, Vector3 exhaustEnd, CarModelKit kit)
    {
        var flame = car.createChild("NitroFlame");
        flame.localPosition = exhaustEnd;
        addCone(flame, "Outer", 0.17f, 1.1f, kit.nitroFlameOuter, kit);
        addCone(flame, "Core", 0.09f, 0.65f, kit.nitroFlameCore, kit);
        // A glow round the pipe's mouth, facing back: what shows of the flame from right behind the car.
        var glow = flame.createChild("Glow");
        glow.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        glow.localPosition = new Vector3(0, 0, -0.02f);
        glow.addComponent(new MeshRenderer(kit.nitroGlow, kit.nitroGlowMaterial));
        flame.setActive(false);
        return flame;
    }

    static void addCone(Node flame, string name, float radius, float length, Material material, CarModelKit kit)
    {
        var cone = flame.createChild(name);
        // The kit's cone is one metre tall and wide on its base along +Y: sized here, turned to point back along −Z,
        // its base at the pipe.
        cone.localScale = new Vector3(radius * 2, length, radius * 2);
        cone.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        cone.localPosition = new Vector3(0, 0, -length / 2);
        cone.addComponent(new MeshRenderer(kit.nitroCone, material));
    }
}
