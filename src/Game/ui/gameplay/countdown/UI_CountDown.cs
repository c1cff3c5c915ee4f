using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The count-down of a timed game on its label: the time left in minutes and seconds; in the last
/// <see cref="warnFrom"/> seconds it turns red and swells once with every second that goes, so the player feels the
/// time run out without looking for it. The parts that show a count-down refresh it from their <c>updateUI</c>.
/// </summary>
public class UI_CountDown : Component
{
    public Label? label;
    public float warnFrom = 10f;
    public Color normalColor = Color.white;
    public Color warningColor = Color.fromBytes(255, 84, 72);
    /// <summary>How far the figure swells on each second of the warning, as a share of its size.</summary>
    public float pulse = 0.3f;

    int pulsedSecond = -1;

    /// <summary>True while the figure shows the warning.</summary>
    public bool isWarning { get; private set; }

    /// <summary>Shows the time left on the time manager's count-down.</summary>
    public void show(TimeManager timeManager) => show(timeManager, timeManager.countDownTimer, timeManager.isCountDownActive);

    public void show(TimeManager timeManager, float timeLeft, bool running)
    {
        if (label == null) return;
        label.text = timeManager.getAsStringFormat(timeLeft);
        bool warn = running && timeLeft <= warnFrom + 0.5f;
        if (warn != isWarning)
        {
            isWarning = warn;
            label.color = warn ? warningColor : normalColor;
        }
        if (!warn) return;
        int second = (int)MathF.Round(timeLeft, MidpointRounding.ToEven);
        if (second == pulsedSecond) return;
        pulsedSecond = second;
        Tween.stopAll(node);
        node.localScale = Vector3.One;
        TweenPunchScale.begin(node, new Vector3(pulse), 0.6f);
    }

    /// <summary>Back to the plain figure at its own size.</summary>
    public void reset()
    {
        Tween.stopAll(node);
        node.localScale = Vector3.One;
        pulsedSecond = -1;
        isWarning = false;
        if (label != null) label.color = normalColor;
    }
}
