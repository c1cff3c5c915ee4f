namespace Engine;

/// <summary>
/// A bar showing a value from 0 to 1 through the fill amount of its fill sprite, along its length (left to right,
/// or bottom to top when vertical).
/// </summary>
public class ProgressBar : WidgetBehaviour
{
    float current;

    public Sprite? fill { get; set; }
    public bool vertical { get; set; }

    public event Action<float>? onChange;

    public float value
    {
        get => current;
        set
        {
            float v = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
            bool changed = v != current;
            current = v;
            show();
            if (changed) onChange?.Invoke(v);
        }
    }

    protected virtual void show()
    {
        if (fill == null) return;
        fill.fillMethod = vertical ? FillMethod.VERTICAL : FillMethod.HORIZONTAL;
        fill.fillAmount = current;
    }

    protected override void onAttached(Widget w) => show();
}
