namespace Engine;

/// <summary>How a mesh's faces look: colour, optional texture, emission and blending.</summary>
public enum MaterialBlend { OPAQUE = 0, TRANSPARENT = 1 }

/// <summary>
/// Surface settings shared by every renderer that uses them: the final colour is texture × <see cref="color"/> ×
/// vertex colour, lit by the sun and the ambient light, plus <see cref="emissive"/> (markers and lamps glow through
/// the dark and the fog). Changing a field changes every renderer that shares the material at once; nothing is rebuilt.
/// </summary>
public sealed class Material
{
    public string name { get; set; }
    public Color color { get; set; } = Color.white;
    public Texture? texture { get; set; }
    /// <summary>Light of its own, added after lighting: black for ordinary surfaces.</summary>
    public Color emissive { get; set; } = Color.black;
    /// <summary>Each triangle takes the light of one of its corners, unblended: the low-poly look for smooth-normal meshes such as the terrain.</summary>
    public bool flatShading { get; set; }
    /// <summary>Ignore the sun and ambient light (sky, painted decals that should read the same everywhere stay lit).</summary>
    public bool unlit { get; set; }
    public MaterialBlend blend { get; set; } = MaterialBlend.OPAQUE;
    /// <summary>
    /// A clear coat, 0 (matt) to 1 (glass): the sky mirrored more the more the surface turns away from the eye, and the
    /// sun's highlight. Worked out per pixel, so kept for what the eye rests on (car paint, glass); faceted surfaces stay matt.
    /// </summary>
    public float gloss { get; set; }
    /// <summary>Draw back faces too (thin single-sided things: leaves, flags, markings seen from below).</summary>
    public bool doubleSided { get; set; }

    public Material(string name, Color color)
    {
        this.name = name;
        this.color = color;
    }

    public Material(string name) : this(name, Color.white) { }

    /// <summary>An independent copy, for one object that must change colour alone (a car's body paint).</summary>
    public Material copy(string copyName)
    {
        var m = (Material)MemberwiseClone();
        m.name = copyName;
        return m;
    }

    public override string ToString() => name;
}
