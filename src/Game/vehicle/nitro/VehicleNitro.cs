using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// The boost of one car, switched on when its nitro add-on is bought. The in-play nitro button kicks the car forward
/// at once (<see cref="doImpulse"/>); the key either kicks once per press (IMPULSE) or pushes at every physics step
/// while it is held (ACCELERATION), and only below <see cref="maxVelocity"/>. Every boost is followed by
/// <see cref="coolDown"/> seconds in which the key does nothing, and one hold of the key pushes for at most
/// <see cref="burstTime"/>, so the keyboard cannot turn the nitro into a second engine.
/// </summary>
public class VehicleNitro : Component
{
    public enum Mode { ACCELERATION = 0, IMPULSE = 1 }

    public Mode mode = Mode.ACCELERATION;
    /// <summary>The kick in m/s (mass ignored), or the push in m/s per second while the key is held.</summary>
    public float value = 10f;
    /// <summary>Metres per second; the key pushes only below it.</summary>
    public float maxVelocity = 50f;
    public Key key = Key.N;
    /// <summary>The driver's keys; when set, the keys bound to <see cref="VehicleAction.NITRO"/> fire the nitro instead of <see cref="key"/>.</summary>
    public VehicleKeyBindings? bindings;
    public Rigidbody? m_rigidbody;
    public float burstTime = 1f;
    public float coolDown = 3f;

    /// <summary>How long a kick shows (flame, camera), seconds.</summary>
    public const float KICK_SHOWN = 0.9f;

    float coolingLeft, burstLeft, kickShownLeft;
    bool pushing;

    /// <summary>A boost began: a kick, or the first step of a held push.</summary>
    public event Action? boosted;

    /// <summary>The key may fire: no cool-down is running.</summary>
    public bool isReady => coolingLeft <= 0f && !pushing;
    /// <summary>A held key is pushing the car this step.</summary>
    public bool isPushing => pushing;
    /// <summary>How strongly the boost shows now, 0 … 1: full while pushing, fading after a kick.</summary>
    public float boostShown => pushing ? 1f : MathF.Max(0f, kickShownLeft / KICK_SHOWN);
    /// <summary>Seconds left of the cool-down.</summary>
    public float coolDownLeft => MathF.Max(0f, coolingLeft);

    public override void onActivated() => m_rigidbody = getComponent<Rigidbody>();

    public override void onDeactivated()
    {
        pushing = false;
        kickShownLeft = 0f;
    }

    float speed => m_rigidbody?.velocity.Length() ?? 0f;

    bool keyHeld => bindings?.isDown(scene.input, VehicleAction.NITRO) ?? scene.input.isKeyDown(key);
    bool keyPressed => bindings?.isPressed(scene.input, VehicleAction.NITRO) ?? scene.input.isKeyPressed(key);

    /// <summary>A car on show in the garage stands on a turntable; only a car being driven takes a boost.</summary>
    bool isDriven => m_rigidbody != null && m_rigidbody.motionType == RigidbodyMotion.DYNAMIC;

    public override void onFrame()
    {
        float dt = time.deltaTime;
        if (!pushing && coolingLeft > 0f) coolingLeft -= dt;
        if (kickShownLeft > 0f) kickShownLeft -= dt;
        if (mode == Mode.IMPULSE && isReady && keyPressed && isDriven && speed < maxVelocity) doImpulse();
    }

    public override void onPhysicsStep()
    {
        bool held = mode == Mode.ACCELERATION && keyHeld && isDriven && speed < maxVelocity;
        if (held && !pushing && coolingLeft <= 0f)
        {
            pushing = true;
            burstLeft = burstTime;
            boosted?.Invoke();
        }
        if (pushing && held && burstLeft > 0f)
        {
            doAcceleration();
            burstLeft -= time.fixedDeltaTime;
            return;
        }
        if (pushing)
        {
            pushing = false;
            coolingLeft = coolDown;
        }
    }

    /// <summary>The car gains <see cref="value"/> m/s along its own forward axis at once, whatever its speed.</summary>
    public void doImpulse()
    {
        m_rigidbody ??= getComponent<Rigidbody>();
        if (m_rigidbody == null) return;
        m_rigidbody.velocity += Vector3.Transform(new Vector3(0, 0, value), node.rotation);
        coolingLeft = coolDown;
        kickShownLeft = KICK_SHOWN;
        boosted?.Invoke();
    }

    /// <summary>Pushes the car along its own forward axis at <see cref="value"/> m/s per second for this physics step.</summary>
    public void doAcceleration()
    {
        if (m_rigidbody == null) return;
        m_rigidbody.addForce(Vector3.Transform(new Vector3(0, 0, value * m_rigidbody.mass), node.rotation));
    }
}
