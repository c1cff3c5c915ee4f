namespace Engine;

/// <summary>A behaviour that uses some keys itself while its widget has keyboard focus (a slider takes left and right).</summary>
public interface IFocusKeys
{
    /// <summary>True when the key was used and must not move the focus.</summary>
    bool onFocusKey(Key key);
}
