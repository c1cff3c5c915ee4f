using System.Security.Cryptography;
using Engine;

namespace Game;

/// <summary>
/// The maps' pictures for the map page, made the first time each is asked for and kept in the data folder
/// ("map pictures/ID-HASH.png", the hash of the map's file, so a changed map is drawn again), so later starts only
/// read them. A picture that cannot be kept is still shown.
/// </summary>
public sealed class MapPictures(ContentFolder content, string dataFolder, PropKinds propKinds)
{
    public const string FOLDER = "map pictures";

    readonly Dictionary<string, Texture> made = new();

    public string folder => Path.Combine(dataFolder, FOLDER);

    /// <summary>The picture of a map (its sprite's name is the map's id).</summary>
    public Texture pictureOf(MapContent map)
    {
        if (made.TryGetValue(map.id, out var known)) return known;
        string file = Path.Combine(folder, $"{map.id}-{hashOf(map.id)}.png");
        var pixels = ImageFile.loadPng(file, out int w, out int h);
        if (pixels == null || w != MapPicture.SIZE || h != MapPicture.SIZE)
        {
            pixels = MapPicture.render(map, propKinds);
            w = h = MapPicture.SIZE;
            keep(map.id, file, pixels);
        }
        var texture = Texture.fromPixels(map.id, w, h, pixels, repeat: false);
        made[map.id] = texture;
        return texture;
    }

    void keep(string id, string file, Color[] pixels)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Pictures of an older version of the map go.
            foreach (var old in Directory.GetFiles(folder, id + "-*.png")) File.Delete(old);
            if (!ImageFile.savePng(file, MapPicture.SIZE, MapPicture.SIZE, pixels))
                Scene.current.log.write($"MapPictures: the picture of {id} could not be kept in {folder}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Scene.current.log.write($"MapPictures: the picture of {id} could not be kept in {folder} ({e.Message})");
        }
    }

    /// <summary>The first bytes of the SHA-256 of the map's file, as hex.</summary>
    string hashOf(string id)
    {
        var bytes = File.ReadAllBytes(Path.Combine(content.path, MapLoader.fileName(id)));
        return Convert.ToHexString(SHA256.HashData(bytes))[..12];
    }
}
