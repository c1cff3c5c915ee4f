using Engine;

namespace Game;

/// <summary>
/// Reads map files from <c>content/maps</c> and checks them; any fault stops the start with one message naming the
/// file, the entries and the problems.
/// </summary>
public static class MapLoader
{
    /// <summary>A map's name is its file's name: capital letters, digits and underscores, so it can only name a file in the maps folder.</summary>
    public static bool isMapName(string id) => id.Length > 0 && id.All(c => c is >= 'A' and <= 'Z' or >= '0' and <= '9' or '_');

    public static string fileName(string id) =>
        isMapName(id) ? MapContent.FOLDER + "/" + id + ".json" : throw new ArgumentException($"'{id}' is not a map name");

    /// <summary>
    /// What map files may name, made ready in a scene: the game's own prop kinds registered beside the engine's, and
    /// the car catalogue read.
    /// </summary>
    public static (PropKinds propKinds, CarCatalogue cars) prepare(Scene scene, ContentFolder content) =>
        (propKindsOf(scene), CarCatalogueLoader.load(content));

    /// <summary>The scene's prop kinds with the game's own registered beside the engine's.</summary>
    public static PropKinds propKindsOf(Scene scene)
    {
        var propKinds = scene.system<PropKinds>();
        GamePropKinds.register(propKinds);
        return propKinds;
    }

    /// <summary>One map by id (the file's name without its extension).</summary>
    public static MapContent load(ContentFolder content, string id, PropKinds propKinds, CarCatalogue cars)
    {
        string file = fileName(id);
        MapContent map;
        try
        {
            map = content.read<MapContent>(file);
        }
        catch (ContentException e)
        {
            string entry = ContentPath.describe(Path.Combine(content.path, file), e.entry, "levels", "id");
            throw new ContentException(e.file, entry, e.problem);
        }
        var problems = new ContentProblems(file);
        var context = new MapCheckContext(map, id, propKinds, cars);
        foreach (var rule in MapChecks.all) rule.check(context, problems);
        problems.throwIfAny();
        return map;
    }

    /// <summary>
    /// The maps of the game's catalogue: a file for each member of <c>LevelData.Maps</c> that has one, in member order.
    /// A map without a file is not in the game (yet); the first map, where every player starts, must be there.
    /// </summary>
    public static IReadOnlyList<MapContent> loadCatalogue(ContentFolder content, PropKinds propKinds, CarCatalogue cars)
    {
        string first = EnumNames<LevelData.Maps>.names[0];
        if (!File.Exists(Path.Combine(content.path, fileName(first))))
            throw new ContentException(fileName(first), "(file)", "the first map is missing from " + Path.Combine(content.path, MapContent.FOLDER) + "; every player starts on it");
        return catalogueIds(content).Select(id => load(content, id, propKinds, cars)).ToList();
    }

    /// <summary>The ids of the catalogue's maps that have a file, in member order.</summary>
    public static IEnumerable<string> catalogueIds(ContentFolder content) =>
        EnumNames<LevelData.Maps>.names.Where(id => File.Exists(Path.Combine(content.path, fileName(id))));
}
