namespace Game;

/// <summary>
/// The common set-up every mode may list. It contributes no steps of its own today; modes list it so that a step
/// all of them need has one place to go.
/// </summary>
public class CommonSetUp_All : GamePlayModeCommonSetUp
{
}
