namespace Engine;

/// <summary>How a window smooths the edges of what it draws.</summary>
public enum Antialiasing
{
    /// <summary>Whatever the renderer can afford: 4× multisampling on a graphics card, none on a software renderer.</summary>
    AUTO,
    OFF,
    /// <summary>4× multisampling: smooth edges, but on a software renderer it halves the frame rate.</summary>
    MSAA_4X,
}
