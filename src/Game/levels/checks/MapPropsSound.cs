/*
 * Checks the numbers of a map's props in two passes: first the placed props that allProps yields,
 * then the scatter recipes. Both look kinds up in the context's propKinds, because a kind sized in
 * metres must have a size when placed and may not be scattered.
 */
namespace Game;

/// <summary>Props have a real size and stand on the land; a scatter has a sensible count, scale range and area.</summary>
public sealed class MapPropsSound : MapCheck
{
    public const int MAX_SCATTER = 20000;

    public override void check(MapCheckContext context, ContentProblems problems)
    {
        foreach (var (entry, p) in allProps(context.map))
        {
            if (p.scale != null && p.size != null) problems.add(entry, "give either scale or size, not both");
            if (p.scale is { } s && !positive(s)) problems.add(entry, $"scale {s} must be above 0");
            if (p.size is { } z && (!positive(z.x) || !positive(z.y) || !positive(z.z))) problems.add(entry, $"size {z} must be above 0 every way");
            // An unknown kind gives null, which fails the pattern below, so it gets no message
            // about size here; MapPropKindsKnown reports it.
            var kind = context.propKinds.find(p.kind);
            if (kind is { sizedInMetres: true } && p.size == null) problems.add(entry, $"a {p.kind} needs its size in metres");
            if (!context.onLand(p.at)) problems.add(entry, $"at {p.at} is outside the land");
            // Written as a negated range so that a NaN lift is reported too; -50 and 50 both pass.
            if (!(MathF.Abs(p.lift) <= 50)) problems.add(entry, $"lift {p.lift} must be within 50 metres of the ground");
        }
        var scatter = context.map.scatter;
        for (int i = 0; i < scatter.Count; i++)
        {
            var s = scatter[i];
            string entry = $"scatter[{i}]";
            if (s.count < 0 || s.count > MAX_SCATTER) problems.add(entry, $"count {s.count} must be from 0 to {MAX_SCATTER}");
            // Equal scales pass, so 1 and 1 give one fixed scale, while 1.2 and 0.8 are reported.
            // Infinity would pass the comparison, hence the finite test on scaleMax.
            if (!positive(s.scaleMin) || !(s.scaleMax >= s.scaleMin) || !float.IsFinite(s.scaleMax)) problems.add(entry, $"scaleMin {s.scaleMin} and scaleMax {s.scaleMax} must be above 0, the first not above the second");
            // True when just one of the two is given; leaving out both is accepted.
            if ((s.at == null) != (s.size == null)) problems.add(entry, "an area needs both at and size");
            if (s.size is { } a && (!positive(a.x) || !positive(a.z))) problems.add(entry, $"size {a} must be above 0 both ways");
            if (!(s.clearance >= 0) || !float.IsFinite(s.clearance)) problems.add(entry, $"clearance {s.clearance} must not be below 0");
            // The limits are compared only when both are set, and equal limits pass.
            if (s.minHeight is { } lo && s.maxHeight is { } hi && lo > hi) problems.add(entry, $"minHeight {lo} is above maxHeight {hi}");
            foreach (var kind in s.kinds)
                if (context.propKinds.find(kind) is { sizedInMetres: true }) problems.add(entry, $"a {kind} is sized in metres and cannot be scattered");
        }
    }
}
