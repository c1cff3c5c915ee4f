namespace Game;

/// <summary>The play manager kept for drift scoring; it has no behaviour in this game.</summary>
public class DriftManager : GamePlayManager
{
}
