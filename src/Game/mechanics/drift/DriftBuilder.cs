/*
 * Creates the drift manager through ManagementBuilder and stores it on the game-play manager.
 */
namespace Game;

/// <summary>The drift's play manager.</summary>
public static class DriftBuilder
{
    /// <summary>
    /// Needs management.gamePlay set beforehand; a null there throws.
    /// </summary>
    public static void build(Management management) =>
        management.gamePlay!.driftManager = ManagementBuilder.add<DriftManager>(management.gamePlay);
}
