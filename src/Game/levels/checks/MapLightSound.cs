namespace Game;

/// <summary>The sun must shine down, the fog must begin inside the view, and the clouds must leave some sky.</summary>
public sealed class MapLightSound : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        if (context.map.light is not { } l) return;
        if (l.sunDirection is { } d && !(d.y < 0)) problems.add("light", $"sunDirection {d} must point down (y below 0)");
        if (l.fogStart is { } f && !(f >= 0 && f < 1)) problems.add("light", $"fogStart {f} must be from 0 up to 1 (a share of the view)");
        if (l.clouds is { } c && !(c >= 0 && c <= 0.7f)) problems.add("light", $"clouds {c} must be from 0 (clear) to 0.7 (overcast)");
    }
}
