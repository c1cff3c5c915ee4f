/*
 * Overrides the hooks of menus, pop-ups, screens and display parts so that tests can compare the
 * order in which managers call them. An entry is the element's kind, a dot and the hook's name, in
 * some cases followed by an active state read at that moment. RecordingInterface gives every
 * element the same list, so calls on different elements keep their order relative to each other.
 */
namespace Game.Tests.UI;

/// <summary>Elements that write every hook they get into one shared list, with the state a hook should see.</summary>
sealed class RecordingMenu : UI_Menu
{
    /// <summary>
    /// Has to be assigned before the first hook runs, since add would fail on a null list.
    /// </summary>
    public List<string> calls = null!;
    /// <summary>
    /// For the HOME menu the reset hook writes "HOME.reset"; the tests compare these strings
    /// exactly.
    /// </summary>
    void add(string hook) => calls.Add(uiMenuType + "." + hook);

    public override void setUpInitials() => add("setUpInitials");
    /// <summary>
    /// The state is read while the hook runs, which shows whether the manager has switched the
    /// container yet.
    /// </summary>
    public override void setUpBeforeEnable() => add("setUpBeforeEnable container=" + mainContainer!.activeSelf);
    public override void setUpAfterEnable() => add("setUpAfterEnable container=" + mainContainer!.activeSelf);
    public override void setUpBeforeDisable() => add("setUpBeforeDisable container=" + mainContainer!.activeSelf);
    public override void setUpAfterDisable() => add("setUpAfterDisable container=" + mainContainer!.activeSelf);
    public override void updateUI() => add("updateUI node=" + node.activeSelf);
    public override void reset() => add("reset");
    public override void menuOpened() => add("menuOpened");
    public override void menuClosed() => add("menuClosed");
}

sealed class RecordingPopUp : UI_PopUp
{
    public List<string> calls = null!;
    void add(string hook) => calls.Add(uiPopUpType + "." + hook);

    public override void setUpInitials() => add("setUpInitials");
    public override void setUpBeforeEnable() => add("setUpBeforeEnable container=" + mainContainer!.activeSelf);
    public override void setUpAfterEnable() => add("setUpAfterEnable container=" + mainContainer!.activeSelf);
    public override void setUpBeforeDisable() => add("setUpBeforeDisable container=" + mainContainer!.activeSelf);
    public override void setUpAfterDisable() => add("setUpAfterDisable container=" + mainContainer!.activeSelf);
    /// <summary>
    /// Writes the node's state, not the container's, so a refresh made before the pop-up is shown
    /// can be told from a later one.
    /// </summary>
    public override void updateUI() => add("updateUI node=" + node.activeSelf);
    public override void reset() => add("reset");
    public override void popUpOpened() => add("popUpOpened");
    public override void popUpClosed() => add("popUpClosed");
}

sealed class RecordingScreen : UI_Screen
{
    public List<string> calls = null!;
    void add(string hook) => calls.Add(uiScreenType + "." + hook);

    public override void setUp() => add("setUp");
    public override void reset() => add("reset");
    public override void screenOpened() => add("screenOpened");
    public override void screenClosed() => add("screenClosed");
}

sealed class RecordingPart : UI_GamePlayPart
{
    public List<string> calls = null!;
    /// <summary>
    /// Refreshes are counted apart from the list, so repeated ones don't get between the hooks
    /// whose order is tested.
    /// </summary>
    public int updates;
    void add(string hook) => calls.Add(uiGamePlayPartType + "." + hook);

    public override void setUp() => add("setUp node=" + node.activeSelf);
    public override void updateUI() => updates++;
    public override void reset() => add("reset");
    /// <summary>
    /// The length check comes first, so a part without sub-parts writes False. With CRASH active
    /// and its first sub-part on, the entry is "CRASH.post True sub=True".
    /// </summary>
    public override void setActivePartPost(bool active) => add("post " + active + " sub=" + (uiSubParts.Length > 0 && uiSubParts[0].activeSelf));
}
