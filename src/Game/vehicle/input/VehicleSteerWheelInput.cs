using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The on-screen steering wheel: dragged round its centre it turns up to <see cref="wheelAngleMax"/> degrees either
/// way (clockwise on screen steers right), and let go it turns back to the centre at <see cref="speedRotateBack"/>
/// degrees a second. Its centre on screen is measured again a second after each start and each change of screen size.
/// </summary>
public class VehicleSteerWheelInput : BtnVehicleControl
{
    public float wheelAngleMax = 500f;
    public float speedRotateBack = 1000f;
    public float wheelAngleScaledToOne;
    public Widget? uiWidget;
    public Vector3 wheelCenter;
    public float wheelAngle;
    public float wheelNewAngle, wheelOldAngle;
    public bool isReset = true;
    public bool isPressed;
    public bool isBugFixed;
    public float bugFixTimer;

    /// <summary>The node drawn turning (the wheel's picture); the widget's own node when not set.</summary>
    public Node? wheelPicture;

    WidgetSystem? widgets;

    // The wheel writes nothing to the log: it would write every frame of a drag.
    public override void log(string info) { }

    public override void onCreated()
    {
        widgets = scene.system<WidgetSystem>();
        widgets.onScreenResized += screenResized;
    }

    public override void onDestroyed()
    {
        if (widgets != null) widgets.onScreenResized -= screenResized;
    }

    void screenResized(int width, int height) => positionChanged();

    public void positionChanged() => isBugFixed = false;

    public void setWheelWidget()
    {
        if (uiWidget == null) return;
        var c = uiWidget.screenCenter;
        wheelCenter = new Vector3(c.X, c.Y, 0f);
    }

    public override void setUpInitials() => setWheelWidget();

    public override void setUpBeforeRun()
    {
        bugFixTimer = 0f;
        isBugFixed = false;
    }

    /// <summary>Unsigned angle in degrees between screen up and the line from the centre to the touch.</summary>
    float touchAngle()
    {
        Vector2 touch = widgets?.pointerPosition ?? Vector2.Zero;
        var to = new Vector2(touch.X - wheelCenter.X, touch.Y - wheelCenter.Y);
        if (to.LengthSquared() < 1e-6f) return wheelOldAngle;
        // Screen pixels run downwards, so up is −y.
        float cos = Math.Clamp(-to.Y / to.Length(), -1f, 1f);
        return MathF.Acos(cos) * 180f / MathF.PI;
    }

    public override void onPressed(bool pressed)
    {
        isPressed = pressed;
        isPressing = pressed;
        wheelOldAngle = touchAngle();
        isReset = false;
        updateWheel();
    }

    public override void onDragged(Vector2 delta)
    {
        wheelNewAngle = touchAngle();
        float d = wheelNewAngle - wheelOldAngle;
        if ((widgets?.pointerPosition.X ?? 0f) > wheelCenter.X) d = -d;
        wheelAngle = Math.Clamp(wheelAngle + d, -wheelAngleMax, wheelAngleMax);
        wheelOldAngle = wheelNewAngle;
        showAngle();
        updateWheel();
    }

    /// <summary>Turns the picture to the wheel's angle and works out the steering value it gives.</summary>
    void showAngle()
    {
        var picture = wheelPicture ?? uiWidget?.node;
        if (picture != null) picture.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, wheelAngle * MathF.PI / 180f);
        wheelAngleScaledToOne = wheelAngle == 0f ? 0f : -wheelAngle / wheelAngleMax;
    }

    public void updateWheel()
    {
        if (vehicleInput is { } input) input.steerInput = wheelAngleScaledToOne;
    }

    public override void updateControl()
    {
        if (!isPressed && !isReset) resetWheel();
        if (isBugFixed) return;
        bugFixTimer += time.deltaTime;
        if (bugFixTimer > 1f)
        {
            isBugFixed = true;
            bugFixTimer = 0f;
            setWheelWidget();
        }
    }

    /// <summary>
    /// Turns a released wheel back toward the centre. The value sent is the one from before this frame's step, so
    /// the steering follows the drawn wheel a frame behind, and the final zero comes the frame after it is centred.
    /// </summary>
    public void resetWheel()
    {
        if (MathF.Abs(wheelAngle) < 1e-3f)
        {
            wheelAngle = 0f;
            wheelAngleScaledToOne = 0f;
            showAngle();
            isReset = true;
            updateWheel();
            return;
        }
        showAngle();
        float step = speedRotateBack * time.deltaTime;
        if (MathF.Abs(step) > MathF.Abs(wheelAngle)) { wheelAngle = 0f; return; }
        wheelAngle -= MathF.CopySign(step, wheelAngle);
        updateWheel();
    }

    public override void resetContinue()
    {
        wheelAngleScaledToOne = wheelAngle = wheelOldAngle = bugFixTimer = 0f;
        isBugFixed = isReset = isPressed = false;
    }
}
