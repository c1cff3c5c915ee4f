/*
 * Passes the map's colour fields one by one, from the terrain palette to the scatter tints, to a
 * local function that files a problem when the text does not parse.
 */
namespace Game;

/// <summary>Every colour of the map is written "#RRGGBB".</summary>
public sealed class MapColoursReadable : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var map = context.map;
        void colour(string entry, string field, string? value, bool optional = true)
        {
            // An optional colour may be left out, but an empty string is not null and still goes
            // to the parser.
            if (value == null && optional) return;
            if (!HexColor.tryParse(value, out _)) problems.add(entry, $"{field} '{value}' is not a colour (#RRGGBB)");
        }
        var p = map.terrain.palette;
        colour("terrain", "palette.grass", p.grass);
        colour("terrain", "palette.grassDry", p.grassDry);
        colour("terrain", "palette.earth", p.earth);
        colour("terrain", "palette.rock", p.rock);
        // The water itself may be missing, but once it is there its colour is no longer optional.
        if (map.water != null) colour("water", "color", map.water.color, optional: false);
        if (map.light is { } l)
        {
            colour("light", "sunColor", l.sunColor);
            colour("light", "ambientSky", l.ambientSky);
            colour("light", "ambientGround", l.ambientGround);
            colour("light", "skyZenith", l.skyZenith);
            colour("light", "skyHorizon", l.skyHorizon);
        }
        for (int i = 0; i < map.blocks.Count; i++) colour(blockEntry(i, map.blocks[i]), "color", map.blocks[i].color, optional: false);
        foreach (var (entry, prop) in allProps(map)) colour(entry, "tint", prop.tint);
        // Bad tints of one scatter group share an entry, so only the value quoted in the message
        // tells them apart.
        for (int i = 0; i < map.scatter.Count; i++)
            foreach (var tint in map.scatter[i].tints) colour($"scatter[{i}]", "tints", tint, optional: false);
    }
}
