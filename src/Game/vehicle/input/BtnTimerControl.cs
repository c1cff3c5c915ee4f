using Engine;

namespace Game;

/// <summary>
/// A button with a cool-down: a click runs <see cref="click"/> and starts the cool-down, clicks during it are
/// ignored, and <see cref="spriteFill"/> fills up as it runs out.
/// </summary>
public class BtnTimerControl : Component
{
    public float timer = 3f;
    public float timeCounter;
    public float progressBarValue;
    public bool timerStarted;
    public Sprite? spriteFill;

    public override void onClicked()
    {
        if (timerStarted) return;
        click();
        timerStarted = true;
    }

    public virtual void click() { }

    public override void onFrame()
    {
        if (!timerStarted) return;
        timeCounter += time.deltaTime;
        progressBarValue = timeCounter / timer;
        if (spriteFill != null) spriteFill.fillAmount = progressBarValue;
        if (timeCounter > timer)
        {
            timeCounter = 0f;
            timerStarted = false;
            if (spriteFill != null) spriteFill.fillAmount = 1f;
        }
    }
}
