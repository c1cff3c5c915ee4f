using Engine;

namespace Game;

/// <summary>
/// One part of a car model split by how it is drawn: <see cref="paint"/> takes the car's body colour under a clear
/// coat, <see cref="trim"/> its own vertex colours (rubber, plastic, chrome), <see cref="glass"/> its vertex colour
/// mirroring the sky, <see cref="lights"/> glows in its vertex colours. Any may be absent.
/// </summary>
public sealed record CarSurfaceMeshes(Mesh? paint, Mesh? trim, Mesh? glass, Mesh? lights)
{
    public IEnumerable<Mesh> all()
    {
        if (paint != null) yield return paint;
        if (trim != null) yield return trim;
        if (glass != null) yield return glass;
        if (lights != null) yield return lights;
    }
}
