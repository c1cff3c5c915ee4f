using Engine;

namespace Game;

/// <summary>The three builders of a <see cref="CarSurfaceMeshes"/>; a builder left empty gives no mesh.</summary>
internal sealed class CarSurfaceBuilder
{
    public readonly MeshBuilder paint = new();
    public readonly MeshBuilder trim = new();
    public readonly MeshBuilder lights = new();

    public CarSurfaceMeshes build(string name) =>
        new(meshOf(paint, name + " paint"), meshOf(trim, name + " trim"), meshOf(lights, name + " lights"));

    static Mesh? meshOf(MeshBuilder b, string name) => b.vertexCount == 0 ? null : b.build(name);
}
