namespace Engine;

/// <summary>
/// Makes a row of a <see cref="StackLayout"/> as tall as its wrapped texts: the labels' heights at the row's width
/// less <see cref="inset"/>, plus <see cref="extraHeight"/> (the padding and the fixed parts around them).
/// </summary>
public sealed class FitToText : Component, IPreferredHeight
{
    public Label[] labels { get; set => setLayoutValue(ref field, value); } = [];
    /// <summary>How much narrower than the row the labels are (their left and right margins together).</summary>
    public float inset { get; set => setLayoutValue(ref field, value); }
    public float extraHeight { get; set => setLayoutValue(ref field, value); }

    public float preferredHeight(float width)
    {
        float h = extraHeight;
        foreach (var label in labels) h += label.measureHeight(width - inset);
        return h;
    }
}
