namespace Engine;

/// <summary>
/// Makes the widget on its node a button: it takes presses, shows normal, hover, pressed and disabled looks
/// (tints and a slight press-in from <see cref="WidgetStyle"/>), and raises <see cref="onClick"/> besides the
/// <c>onPressed</c>, <c>onClicked</c> and <c>onDragged</c> hooks every component on the node receives.
/// A disabled button still covers what lies under it but gets nothing.
/// </summary>
public class Button : WidgetBehaviour
{
    bool disabled, hovered;

    public event Action? onClick;

    public bool isPressed { get; private set; }

    public bool isEnabled
    {
        get => !disabled;
        set
        {
            if (disabled == !value) return;
            disabled = !value;
            if (disabled) isPressed = false;
            refreshLook();
        }
    }

    protected override void onAttached(Widget w)
    {
        w.raycastTarget = true;
        w.focusable = true;
        refreshLook();
    }

    public override void onPressed(bool pressed)
    {
        isPressed = pressed;
        refreshLook();
    }

    public override void onClicked() => onClick?.Invoke();

    protected internal override void onHoverChanged(bool isHovered)
    {
        hovered = isHovered;
        refreshLook();
    }

    public override void onDeactivated()
    {
        isPressed = false;
        hovered = false;
        var w = node.getComponent<Widget>();
        if (w != null) { w.stateTint = Color.white; w.stateScale = 1f; }
    }

    void refreshLook()
    {
        var w = node.getComponent<Widget>();
        if (w == null) return;
        w.interactable = !disabled;
        var style = widgets.style;
        w.stateTint = disabled ? style.disabledTint : isPressed ? style.pressedTint : hovered ? style.hoverTint : Color.white;
        w.stateScale = isPressed && !disabled ? style.pressedScale : 1f;
    }
}
