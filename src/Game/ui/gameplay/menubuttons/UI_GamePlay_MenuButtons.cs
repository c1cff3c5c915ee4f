namespace Game;

/// <summary>The strip of buttons over the game: pause (which opens the pause page) and the camera's next view.</summary>
public class UI_GamePlay_MenuButtons : UI_GamePlayPart
{
}
