using Engine;

namespace Game;

/// <summary>
/// A figure of the results page that counts up from 0 to its value once the page shows, on real time (the game
/// stands still behind the page), easing out so the last digits settle; a later delay lets figures follow one another.
/// The label always ends on exactly the value's own text. It waits while a full-window ad covers the page.
/// </summary>
public class UI_CountUp : Component
{
    public enum Format { PLAIN = 0, MONEY = 1, SCORE = 2 }

    public Label? label;
    public Format format;
    public float duration = 0.9f;

    int target;
    float elapsed, delay;
    bool counting;

    public int value => target;
    public bool isCounting => counting;

    public void begin(int to, float after = 0f)
    {
        target = to;
        delay = after;
        elapsed = 0;
        counting = to != 0;
        write(counting ? 0 : to);
    }

    /// <summary>Straight to the value (a click or a key skips the count).</summary>
    public void finish()
    {
        counting = false;
        write(target);
    }

    public override void onFrame()
    {
        // Under a full-window ad the figures wait, so the player sees them count once it has gone.
        if (!counting || scene.input.keyboardOwner is AdOverlay) return;
        float dt = time.unscaledDeltaTime;
        if (delay > 0) { delay -= dt; return; }
        elapsed += dt;
        float t = duration > 0 ? elapsed / duration : 1f;
        if (t >= 1f) { finish(); return; }
        write((int)(target * (double)Easing.apply(Ease.OUT_CUBIC, t)));
    }

    void write(int amount)
    {
        if (label == null) return;
        label.text = format switch
        {
            Format.MONEY => StringFormatter.getMoneyAsDollars(amount),
            Format.SCORE => StringFormatter.getScore(amount),
            _ => amount.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
    }
}
