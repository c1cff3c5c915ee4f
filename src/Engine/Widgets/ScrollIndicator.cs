namespace Engine;

/// <summary>
/// A thin bar beside a <see cref="ScrollView"/> that shows how much of the list is in sight and where: a faint track
/// the height of its own rectangle and a thumb over it. It draws nothing while the whole list fits, so a short list
/// does not look scrollable. Place it next to the view (not inside it: what is inside a view scrolls).
/// </summary>
public sealed class ScrollIndicator : Widget
{
    public ScrollView? view { get; set; }

    protected internal override void emit(DrawList list)
    {
        if (view == null || !view.isActiveAndEnabled) return;
        float max = view.maxScroll.Y, shown = view.viewSize.Y;
        if (max <= 0.5f || shown <= 0) return;
        var style = system!.style;
        var track = rect;
        float radius = track.width * 0.5f;
        var c = drawColor;
        list.addRect(toScreen, track, radius, style.surfaceInset * c);
        float thumb = MathF.Max(track.width * 3, track.height * shown / (shown + max));
        float y = track.y + (track.height - thumb) * Math.Clamp(view.scrollPosition.Y / max, 0f, 1f);
        list.addRect(toScreen, new Rect(track.x, y, track.width, thumb), radius, style.textMuted * c);
    }
}
