using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The cars' pictures for the garage's cards, by the name a car's info gives its picture (<c>carAtlasSpriteName</c>,
/// the car's id): each drawn from the car's own model, every piece of its build in place and in its catalogue paint,
/// the first time it is asked for, and kept for the run. Nothing is drawn at start-up.
/// </summary>
public sealed class CarPictures(CarCatalogue catalogue, CarModelKit kit, Node workshop)
{
    public const int WIDTH = 300, HEIGHT = 94;
    /// <summary>Seen from its left and a little ahead and above, as a car is shown in a brochure: long and low, like the card.</summary>
    static readonly Vector3 viewFrom = new(-0.8f, 0.32f, 0.5f);
    const float FIELD_OF_VIEW = 28f;

    readonly Dictionary<string, Texture> made = new();

    /// <summary>The picture of a car, or none for a name no car has.</summary>
    public Texture? pictureOf(string spriteName)
    {
        if (made.TryGetValue(spriteName, out var known)) return known;
        if (catalogue.find(spriteName) is not { } entry) return null;
        var texture = Texture.fromPixels(spriteName, WIDTH, HEIGHT, render(entry), repeat: false);
        made[spriteName] = texture;
        return texture;
    }

    /// <summary>How many pictures are made so far.</summary>
    public int count => made.Count;

    /// <summary>
    /// The car's model made under a switched-off node (so nothing draws it or runs it) and drawn from the meshes and
    /// materials of its renderers where the model puts them, then taken down again.
    /// </summary>
    Color[] render(CarEntry entry)
    {
        var holder = workshop.createChild("Picture of " + entry.id);
        holder.setActive(false);
        try
        {
            var model = CarModel.create(holder, entry, kit);
            var renderers = model.node.getComponentsInChildren<MeshRenderer>(includeInactive: true)
                // The lamps' glows are light in the air, not the car.
                .Where(r => r.mesh != null && r.material is { blend: MaterialBlend.OPAQUE }).ToList();
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var r in renderers)
            {
                var box = r.mesh!.bounds.transformed(r.node.worldMatrix);
                min = Vector3.Min(min, box.min);
                max = Vector3.Max(max, box.max);
            }
            var picture = new MeshPicture(WIDTH, HEIGHT);
            picture.frame(new Bounds(min, max), viewFrom, FIELD_OF_VIEW);
            foreach (var r in renderers) picture.draw(r.mesh!, r.node.worldMatrix, r.material!);
            return picture.resolve();
        }
        finally
        {
            holder.destroy();
        }
    }
}
