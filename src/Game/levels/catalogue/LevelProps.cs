using Engine;

namespace Game;

/// <summary>A level's own props (cones, barriers) as a prop field under its set-up, made when the level is first shown.</summary>
static class LevelProps
{
    public static void dress(LevelPhysical physical, MapWorld world, IReadOnlyList<MapProp> props)
    {
        if (props.Count == 0) return;
        var placements = props.Select(p => MapBuilder.placement(world.kit.propKinds, p)).ToList();
        var node = physical.node.createChild("Level props");
        node.addComponent(new PropField(placements) { colliderTag = DetectorTags.CRASHABLE });
        world.addDressing(node);
    }
}
