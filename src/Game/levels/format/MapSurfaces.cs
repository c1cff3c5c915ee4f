using Engine;

namespace Game;

/// <summary>The surfaces a pad can be laid with, by the names map files use, and their colours.</summary>
public static class MapSurfaces
{
    public const string NONE = "NONE";

    static readonly Dictionary<string, Color> colours = new()
    {
        ["ASPHALT"] = RoadMesher.asphalt.scaled(1.08f),
        ["CONCRETE"] = Color.fromBytes(158, 156, 150),
        ["PAVING"] = Color.fromBytes(160, 150, 138),
        ["GRAVEL"] = Color.fromBytes(150, 140, 122),
        ["SAND"] = Color.fromBytes(214, 190, 140),
        ["SNOW"] = Color.fromBytes(232, 238, 244),
    };

    public static IEnumerable<string> names => colours.Keys.Append(NONE);

    public static bool isKnown(string surface) => surface == NONE || colours.ContainsKey(surface);

    /// <summary>The colour of a surface, or null for NONE (levelled but left as the land).</summary>
    public static Color? colour(string surface) => colours.TryGetValue(surface, out var c) ? c : null;
}
