using System.Numerics;

namespace Engine;

/// <summary>Adds a prop's faces at the origin, standing on y = 0 and facing +Z, at a size (a factor, or metres for kinds sized in metres).</summary>
public delegate void PropShape(MeshBuilder builder, Vector3 size, Color? tint);

/// <summary>Adds the boxes a car cannot drive through, in the prop's own frame at a size.</summary>
public delegate void PropSolids(Vector3 size, List<PropBox> boxes);

/// <summary>A solid box of a prop: its centre above the prop's foot and its size, in the prop's own frame.</summary>
public readonly record struct PropBox(Vector3 center, Vector3 size);

/// <summary>
/// A kind of prop: its name (as map files write it), how it looks at a size and which parts of it are solid. The
/// engine brings the common kinds (<see cref="tree"/>, <see cref="building"/> …); a game makes its own and registers
/// them by name in the scene's <see cref="PropKinds"/>, where map data looks them up.
/// </summary>
public sealed class PropKind
{
    readonly PropShape shape;
    readonly PropSolids? solids;

    public string name { get; }
    /// <summary>
    /// The size is in metres and the shape is rebuilt for every placement (a building's storeys follow its height);
    /// otherwise one template mesh is scaled by the size and tinted by multiplying its vertex colours.
    /// </summary>
    public bool sizedInMetres { get; init; }
    /// <summary>
    /// Farther than this the kind is not drawn, metres (0: as far as its field draws): street furniture a few pixels
    /// across is gone long before the buildings and woods round it, and costs nothing there.
    /// </summary>
    public float drawDistance { get; init; }

    public PropKind(string name, PropShape shape, PropSolids? solids = null)
    {
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException("a prop kind needs a name");
        this.name = name;
        this.shape = shape;
        this.solids = solids;
    }

    /// <summary>Adds the prop at the origin.</summary>
    public void add(MeshBuilder builder, Vector3 size, Color? tint = null) => shape(builder, size, tint);

    /// <summary>The prop at unit size as a mesh of its own.</summary>
    public Mesh buildTemplate()
    {
        var b = new MeshBuilder();
        add(b, Vector3.One);
        return b.build(name.ToLowerInvariant());
    }

    /// <summary>Adds the solid boxes of the prop at a size; a kind with none (cones, rocks) adds nothing.</summary>
    public void solidBoxes(Vector3 size, List<PropBox> into) => solids?.Invoke(size, into);

    /// <summary>One solid box from the foot of the prop up to a height, scaled with the prop.</summary>
    public static PropSolids column(float width, float height, float depth) =>
        (s, boxes) => boxes.Add(new PropBox(new Vector3(0, height * 0.5f * s.Y, 0), new Vector3(width, height, depth) * s));

    public static readonly PropKind tree = new("TREE", PropLibrary.tree, column(0.44f, 2.2f, 0.44f));
    public static readonly PropKind pine = new("PINE", PropLibrary.pine, column(0.4f, 1.6f, 0.4f));
    public static readonly PropKind lampPost = new("LAMP_POST", PropLibrary.lampPost, column(0.18f, 5.5f, 0.18f)) { drawDistance = 180 };
    public static readonly PropKind barrier = new("BARRIER", PropLibrary.barrier, column(3f, 0.9f, 0.5f)) { drawDistance = 150 };
    public static readonly PropKind cone = new("CONE", PropLibrary.cone) { drawDistance = 100 };
    public static readonly PropKind rock = new("ROCK", PropLibrary.rock) { drawDistance = 150 };
    /// <summary>A block of storeys sized in metres (width, height, depth); the tint is its wall colour.</summary>
    public static readonly PropKind building = new("BUILDING", PropLibrary.building, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, s.Y * 0.5f, 0), s)))
    {
        sizedInMetres = true,
    };

    /// <summary>The kinds every scene knows without registering them.</summary>
    public static IReadOnlyList<PropKind> builtIn { get; } = [tree, pine, lampPost, barrier, cone, rock, building];

    public override string ToString() => name;
}
