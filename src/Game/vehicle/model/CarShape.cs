namespace Game;

/// <summary>
/// The measurements a car model is drawn from, worked out once from the catalogue's body: where the bonnet drops to
/// the nose, where the cabin and its roof stand, where the axles and the arches are. All in metres, the car facing
/// +Z, centred on the origin, the ground at y = 0.
/// </summary>
internal readonly struct CarShape
{
    public readonly CarBody body;
    public readonly float halfLength, halfWidth, ride, belt, roof;
    public readonly float noseTop, tailTop, deckTop, bedFloor;
    public readonly float cabinFront, cabinRear, roofFront, roofRear, cabinHalfWidth, roofHalfWidth;
    public readonly float frontAxle, rearAxle, wheelRadius, archRadius, wheelX;
    public readonly bool hasBoot, hasBed;

    /// <summary>Roof thickness; the glass ends below it.</summary>
    public const float ROOF_THICKNESS = 0.05f;
    /// <summary>Size of a door mirror's head (across, up, along).</summary>
    public static readonly System.Numerics.Vector3 mirrorSize = new(0.14f, 0.09f, 0.07f);

    /// <summary>Where the door mirrors' heads sit: their middle's distance out from the centre line, height and place along the car.</summary>
    public float mirrorX => cabinHalfWidth + 0.1f;
    public float mirrorY => belt + 0.1f;
    public float mirrorZ => cabinFront - 0.18f;
    /// <summary>The bumpers' bottom and top.</summary>
    public float bumperLow => ride + 0.03f;
    public float bumperHigh => ride + 0.24f;
    /// <summary>From the outer edge of one mirror to the other's.</summary>
    public float mirrorSpan => 2 * mirrorX + mirrorSize.X;

    /// <summary>Length of the exhaust pipe that pokes out under the rear bumper.</summary>
    public const float EXHAUST_LENGTH = 0.14f;
    /// <summary>The middle of the exhaust pipe, on the right of the tail.</summary>
    public System.Numerics.Vector3 exhaust => new(halfWidth * 0.55f, ride + 0.06f, -halfLength - 0.02f);

    public CarShape(CarBody b)
    {
        body = b;
        halfLength = b.length / 2;
        halfWidth = b.width / 2;
        ride = b.rideHeight;
        belt = b.beltHeight;
        roof = b.height;
        wheelRadius = b.wheelRadius;
        archRadius = b.wheelRadius * 1.12f;
        frontAxle = b.wheelbase / 2;
        rearAxle = -b.wheelbase / 2;
        wheelX = halfWidth - b.wheelWidth / 2 - 0.02f;

        hasBed = b.style == CarBodyStyle.PICKUP;
        hasBoot = b.style is CarBodyStyle.SALOON or CarBodyStyle.COUPE or CarBodyStyle.ROADSTER;
        float noseDrop = b.style switch
        {
            CarBodyStyle.COUPE or CarBodyStyle.ROADSTER => 0.14f,
            CarBodyStyle.SUV or CarBodyStyle.PICKUP or CarBodyStyle.VAN => 0.06f,
            _ => 0.10f,
        };
        // The arches must stay under the body's top, however low the bonnet is drawn.
        float archTop = wheelRadius + archRadius;
        noseTop = MathF.Max(belt - noseDrop, MathF.Min(belt, archTop + 0.04f));
        deckTop = hasBoot ? belt + 0.02f : belt;
        tailTop = hasBoot ? belt - 0.03f : belt;
        bedFloor = MathF.Min(belt - 0.06f, MathF.Max(belt - 0.35f, archTop + 0.06f));

        cabinFront = b.cabin.offset + b.cabin.length / 2;
        cabinRear = b.cabin.offset - b.cabin.length / 2;
        // How the roof's shortening splits between windscreen and rear window: upright tails for the load carriers.
        float frontShare = b.style switch
        {
            CarBodyStyle.VAN => 0.9f,
            CarBodyStyle.ESTATE or CarBodyStyle.SUV => 0.8f,
            CarBodyStyle.HATCH or CarBodyStyle.ROADSTER => 0.7f,
            CarBodyStyle.PICKUP => 0.75f,
            _ => 0.55f,
        };
        float shorten = b.cabin.length * b.cabin.taper;
        roofFront = cabinFront - shorten * frontShare;
        roofRear = cabinRear + shorten * (1 - frontShare);
        cabinHalfWidth = halfWidth * 0.92f;
        roofHalfWidth = cabinHalfWidth * 0.86f;
    }

    /// <summary>Top of the lower body along the car: the bonnet curving down to the nose, the cabin floor line, the boot, deck or bed.</summary>
    public float topAt(float z)
    {
        float noseStart = halfLength - 0.15f;
        if (z >= cabinFront)
        {
            if (z > noseStart) return noseTop - (z - noseStart) / 0.15f * 0.04f;
            float t = Math.Clamp((z - cabinFront) / MathF.Max(0.01f, noseStart - cabinFront), 0f, 1f);
            return belt - (belt - noseTop) * MathF.Pow(t, 1.6f);
        }
        if (z >= cabinRear) return belt;
        if (hasBed) return bedFloor;
        float tailStart = -halfLength + 0.15f;
        if (z < tailStart) return tailTop - (tailStart - z) / 0.15f * 0.04f;
        float u = Math.Clamp((cabinRear - z) / MathF.Max(0.01f, cabinRear - tailStart), 0f, 1f);
        return deckTop + (tailTop - deckTop) * u;
    }

    /// <summary>Underside of the body: the ride height, raised into a round arch over each wheel.</summary>
    public float bottomAt(float z)
    {
        float bottom = ride;
        foreach (float axle in stackalloc float[] { frontAxle, rearAxle })
        {
            float d = z - axle;
            if (MathF.Abs(d) < archRadius) bottom = MathF.Max(bottom, wheelRadius + MathF.Sqrt(archRadius * archRadius - d * d));
        }
        return bottom;
    }
}
