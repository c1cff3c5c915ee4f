using Engine;

namespace Game;

/// <summary>One point of a spawn-point group: a claim flag and the object placed there, which the facility only ever clears.</summary>
public class SpawnPoint : Component
{
    public bool isSpawnPointClaimed;
    public Node? objectAtSpawnPoint;

    public void reset()
    {
        isSpawnPointClaimed = false;
        objectAtSpawnPoint = null;
    }
}
