namespace Game;

/// <summary>
/// A per-game manager under <c>ManagementGamePlay</c>: switched on by the play mode, paused with the game,
/// stopped at its end. While active it gets <see cref="updateManager"/> every frame and
/// <see cref="updateManagerInterval"/> when its scaled-time interval timer passes <see cref="intervalTime"/>.
/// </summary>
public class GamePlayManager : Manager
{
    public bool isActive;
    public float intervalTime = 1.0f;
    public float intervaltimer;

    public virtual void setUpInitials() { }
    public virtual void setUpBeforeRun() { }
    public virtual void updateGameEndData() { }

    public virtual void reset()
    {
        isActive = false;
        intervaltimer = 0;
    }

    public virtual void updateManager() { }
    public virtual void updateManagerInterval() { }

    public void run()
    {
        setUpBeforeRun();
        isActive = true;
    }

    public override void onFrame()
    {
        if (!isActive) return;
        updateManager();
        intervaltimer += time.deltaTime;
        // Strictly greater: a timer that adds up to exactly the interval waits one more frame.
        if (intervaltimer > intervalTime)
        {
            updateManagerInterval();
            intervaltimer = 0;
        }
    }
}
