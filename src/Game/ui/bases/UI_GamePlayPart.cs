namespace Game;

/// <summary>A part of the in-play display, named by its kind; the play mode asks for it and the game-play manager shows it.</summary>
public class UI_GamePlayPart : UI_Part
{
    public UI_GamePlays.Part uiGamePlayPartType;
}
