/*
 * Copies light settings out of a Lighting so they can be written back later. MapWorld takes the
 * copy before apply overlays the map's values, since a later copy would hold those instead, and
 * restores it when a shown world is put away or unloaded.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>The settings of the scene's light a map may change, kept so that taking the map down gives the light back.</summary>
internal readonly record struct LightingState(Vector3 sunDirection, Color sunColor, Color ambientSky, Color ambientGround, Color skyZenith, Color skyHorizon, float fogStart, float clouds)
{
    public static LightingState of(Lighting l) => new(l.sunDirection, l.sunColor, l.ambientSky, l.ambientGround, l.skyZenith, l.skyHorizon, l.fogStart, l.cloudCover);

    /// <summary>
    /// Writes back settings the map left alone too, so changes made to them since the copy are
    /// lost.
    /// </summary>
    public void restore(Lighting l)
    {
        l.sunDirection = sunDirection;
        l.sunColor = sunColor;
        l.ambientSky = ambientSky;
        l.ambientGround = ambientGround;
        l.skyZenith = skyZenith;
        l.skyHorizon = skyHorizon;
        l.fogStart = fogStart;
        l.cloudCover = clouds;
    }

    /// <summary>
    /// A setting that is null, or a colour that does not parse, leaves the light's present value.
    /// </summary>
    public static void apply(Lighting l, MapLight light)
    {
        if (light.sunDirection is { } d) l.sunDirection = d.vector;
        if (colour(light.sunColor) is { } sun) l.sunColor = sun;
        if (colour(light.ambientSky) is { } sky) l.ambientSky = sky;
        if (colour(light.ambientGround) is { } ground) l.ambientGround = ground;
        if (colour(light.skyZenith) is { } zenith) l.skyZenith = zenith;
        if (colour(light.skyHorizon) is { } horizon) l.skyHorizon = horizon;
        if (light.fogStart is { } f) l.fogStart = f;
        if (light.clouds is { } c) l.cloudCover = c;
    }

    static Color? colour(string? hex) => MapColours.parse(hex);
}
