using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>
/// Turns hard knocks into damage: a contact whose blow exceeds <see cref="damageSpeed"/> adds to <see cref="damage"/>
/// (0 whole, 1 wrecked) and to the panel on the side that took it, which darkens and is pushed in.
/// The blow is the larger of the contact's closing speed and the change of the body's velocity over the few steps
/// after the contact began: a contact can begin a step before the bodies actually meet, and the change of velocity is
/// what the car felt (a scrape along a wall changes little, a wall head-on everything). While <see cref="isRepairing"/> is on, damage mends at <see cref="repairRate"/> per second and
/// the panels come back to their paint and their place.
/// </summary>
public sealed class VehicleDamage : Component
{
    sealed class Panel(MeshRenderer renderer)
    {
        public readonly MeshRenderer renderer = renderer;
        public Color paint = renderer.material?.color ?? Color.white;
        public readonly Vector3 restPosition = renderer.node.localPosition;
        /// <summary>Direction of the dent in the panel node's parent space, unit length.</summary>
        public Vector3 dentDirection;
        public float damage;
    }

    readonly List<Panel> panelList = new();
    float amount;
    Rigidbody? body;
    Vector3 stepStartVelocity, blowReference;
    float blow;
    int stepsToWatch;

    /// <summary>Physics steps after a contact began over which its blow is measured.</summary>
    const int BLOW_STEPS = 3;

    /// <summary>Closing speed below which a contact does no harm, m/s.</summary>
    public float damageSpeed { get; set; } = 4f;
    /// <summary>Damage per m/s of closing speed beyond <see cref="damageSpeed"/>.</summary>
    public float damagePerSpeed { get; set; } = 0.03f;
    /// <summary>How deep a fully damaged panel is pushed in, metres.</summary>
    public float maxDent { get; set; } = 0.08f;
    /// <summary>How dark a fully damaged panel gets: the share of its paint's brightness it loses.</summary>
    public float maxDarkening { get; set; } = 0.6f;
    public float repairRate { get; set; } = 0.5f;
    public bool isRepairing { get; set; }

    /// <summary>0 as new, 1 wrecked.</summary>
    public float damage => amount;
    /// <summary>Knocks hard enough to do damage, and the blow (m/s) of the last of them.</summary>
    public int impactCount { get; private set; }
    public float lastImpactSpeed { get; private set; }

    /// <summary>
    /// A part of the body that shows damage. It needs a material of its own (see <see cref="Material.copy"/>), or it
    /// darkens every other renderer that shares it.
    /// </summary>
    public void addPanel(MeshRenderer renderer) => panelList.Add(new Panel(renderer));

    /// <summary>
    /// The panels painted with <paramref name="material"/> were given the colour it now has: they take it as their
    /// paint, still darkened as far as they are damaged, and mend to it.
    /// </summary>
    public void repainted(Material material)
    {
        foreach (var p in panelList)
        {
            if (p.renderer.material != material) continue;
            p.paint = material.color;
            show(p);
        }
    }

    public override void onContactEnter(Node other)
    {
        body ??= getComponent<Rigidbody>();
        if (body == null) return;
        if (stepsToWatch == 0)
        {
            blowReference = stepStartVelocity;
            blow = 0f;
        }
        blow = MathF.Max(blow, body.lastContact.relativeSpeed);
        stepsToWatch = BLOW_STEPS;
        watchBlow();
    }

    public override void onPhysicsStep()
    {
        body ??= getComponent<Rigidbody>();
        if (body == null) return;
        if (stepsToWatch > 0)
        {
            watchBlow();
            if (--stepsToWatch == 0) takeBlow();
        }
        stepStartVelocity = body.velocity;
    }

    void watchBlow() => blow = MathF.Max(blow, Vector3.Distance(body!.velocity, blowReference));

    void takeBlow()
    {
        float beyond = blow - damageSpeed;
        if (beyond <= 0f) return;
        lastImpactSpeed = blow;
        float hurt = beyond * damagePerSpeed;
        amount = MathF.Min(1f, amount + hurt);
        impactCount++;
        Vector3 push = body!.velocity - blowReference;
        if (push.LengthSquared() > 1e-6f) dentSideHit(Vector3.Normalize(push), hurt);
    }

    public override void onFrame()
    {
        if (!isRepairing || (amount <= 0f && panelList.TrueForAll(static p => p.damage <= 0f))) return;
        float mend = repairRate * time.deltaTime;
        amount = MathF.Max(0f, amount - mend);
        foreach (var p in panelList)
        {
            p.damage = MathF.Max(0f, p.damage - mend);
            show(p);
        }
    }

    /// <summary>Undoes all damage at once.</summary>
    public void repairAll()
    {
        amount = 0f;
        foreach (var p in panelList) { p.damage = 0f; show(p); }
    }

    /// <summary>The blow pushed the car along <paramref name="push"/>: the panel furthest the other way took it.</summary>
    void dentSideHit(Vector3 push, float hurt)
    {
        Panel? nearest = null;
        float best = float.MinValue;
        Vector3 centre = body!.worldCenterOfMass;
        foreach (var p in panelList)
        {
            float d = Vector3.Dot(p.renderer.node.position - centre, -push);
            if (d > best) { best = d; nearest = p; }
        }
        if (nearest == null) return;
        // The panel gives the way the car was pushed.
        var parent = nearest.renderer.node.parent;
        Vector3 inward = parent != null ? parent.inverseTransformDirection(push) : push;
        if (inward.LengthSquared() > 1e-6f) nearest.dentDirection = Vector3.Normalize(inward);
        nearest.damage = MathF.Min(1f, nearest.damage + hurt);
        show(nearest);
    }

    void show(Panel p)
    {
        if (p.renderer.material is { } m) m.color = p.paint.scaled(1f - maxDarkening * p.damage);
        p.renderer.node.localPosition = p.restPosition + p.dentDirection * (maxDent * p.damage);
    }
}
