using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// A top view of a map as one square picture: north (+z) up and east (+x) right, covering <see cref="metres"/>
/// from its south-west corner <see cref="min"/> (x, z). The mini-map shows a window of it round the car.
/// </summary>
public sealed class MiniMapPicture
{
    public Texture texture { get; }
    public Vector2 min { get; }
    public float metres { get; }

    public MiniMapPicture(Texture texture, Vector2 min, float metres)
    {
        this.texture = texture;
        this.min = min;
        this.metres = metres;
    }

    /// <summary>Where a point of the world lies on the picture, 0..1 across and down.</summary>
    public Vector2 uv(Vector3 world) => new((world.X - min.X) / metres, (min.Y + metres - world.Z) / metres);
}
