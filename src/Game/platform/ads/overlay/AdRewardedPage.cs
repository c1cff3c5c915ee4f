using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The rewarded video: the promotion played over the whole window for its length on the real clock (the game's time
/// stands still), with the time left and a bar of how far it has run. Played to its end it reports the reward once
/// and offers to close; the close button before that asks first, since closing early forfeits the reward, and the
/// video waits while it asks. Escape is the close button; the call to action follows the ad to its page.
/// </summary>
public partial class AdRewardedPage : Component
{
    public AdVideoScene? video;
    public ProgressBar? progress;
    public Label? lblTimeLeft;
    public Button? btnClose;
    public Node? confirm;
    public Button? btnResume;
    public Button? btnForfeit;
    public Node? finished;
    public Button? btnCollect;
    public AdOverlay? overlay;

    float length, played;
    bool completedOnce;
    Action? clicked, completed, closed;

    public bool isShowing => node.activeSelf;
    public bool isAsking => confirm is { activeSelf: true };
    public bool isWatchedToEnd => completedOnce;
    /// <summary>Seconds of the video played so far.</summary>
    public float playedSeconds => played;
    public AdPromotion? promotion { get; private set; }

    public override void onCreated()
    {
        if (btnClose != null) btnClose.onClick += requestClose;
        if (btnResume != null) btnResume.onClick += () => confirm?.setActive(false);
        if (btnForfeit != null) btnForfeit.onClick += close;
        if (btnCollect != null) btnCollect.onClick += close;
        if (video?.btnAction != null) video.btnAction.onClick += () => clicked?.Invoke();
    }

    public void show(AdPromotion shown, Texture image, float seconds, Action onClicked, Action onCompleted, Action onClosed)
    {
        clicked = onClicked;
        promotion = shown;
        length = seconds;
        played = 0;
        completedOnce = false;
        completed = onCompleted;
        closed = onClosed;
        video?.play(shown, image);
        confirm?.setActive(false);
        finished?.setActive(false);
        btnClose?.node.setActive(true);
        node.setActive(true);
        refresh();
    }

    public override void onFrame()
    {
        if (overlay != null && overlay.keyPressed(Key.ESCAPE))
        {
            if (isAsking) confirm!.setActive(false);
            else requestClose();
        }
        if (isAsking || completedOnce) return;
        played = MathF.Min(length, played + time.unscaledDeltaTime);
        video?.advance(played, length);
        if (played >= length) complete();
        refresh();
    }

    void complete()
    {
        completedOnce = true;
        finished?.setActive(true);
        btnClose?.node.setActive(false);
        completed?.Invoke();
        completed = null;
    }

    /// <summary>The close button: after the end it closes; before, it asks whether to give up the reward.</summary>
    public void requestClose()
    {
        if (completedOnce) close();
        else confirm?.setActive(true);
    }

    /// <summary>Closes the video as it stands: with the reward earned at the end, or forfeited before it.</summary>
    public void close()
    {
        if (!isShowing) return;
        node.setActive(false);
        var done = closed;
        closed = null;
        done?.Invoke();
    }

    void refresh()
    {
        if (progress != null) progress.value = length > 0 ? played / length : 1;
        if (lblTimeLeft != null)
            lblTimeLeft.text = completedOnce ? "Reward earned" : "Reward in " + (int)MathF.Ceiling(length - played) + " s";
    }
}
