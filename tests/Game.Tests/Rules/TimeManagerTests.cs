/*
 * Drives the game's TimeManager through a complete TestGame and checks the count-down, the game
 * clock, the minute and second text and slow motion. Each test builds a TestGame, wraps it in a
 * Clock, starts something on the time manager, runs frames through the host and then reads the
 * manager's fields. Clock has to come first, because it makes the time manager part of the current
 * game and sets the state to RUN. Completions arrive through events on the TimeManager type, which
 * the tests count in order to prove that an end is reported once.
 */
namespace Game.Tests.Rules;

/// <summary>The game's clock in the real game: the count-down, the double-time rule, time scale 0, slow motion and the time text.</summary>
public class TimeManagerTests
{
    /// <summary>The time manager switched on for a game in a test's real game, and time running.</summary>
    sealed class Clock
    {
        readonly TestGame game;
        public TimeManager time = null!;
        public int completions;

        /// <summary>
        /// Order matters here: one frame runs before the managers are touched, and the DOUBLE_TIME
        /// purchase is stored before any test can call startCountDown, which is where its effect is
        /// checked. RUN comes last, when the manager is in use and the completion handler is
        /// attached, so no completion in running time goes uncounted.
        /// </summary>
        public Clock(TestGame game, bool doubleTime = false)
        {
            this.game = game;
            game.host.runFrame();
            DataCenter.Instance.storeData.setStoreItemClassic(StoreData.Classic.DOUBLE_TIME, doubleTime, false);
            time = game.gamePlay.timeManager!;
            game.gamePlay.useGamePlayManager(time);
            // The event belongs to the TimeManager type and not to this instance, so the handler
            // is attached through the class name.
            TimeManager.onCountDownCompleted += () => completions++;
            state(GameStates.State.RUN);
        }

        /// <summary>
        /// Goes through the game's own state change instead of writing the time scale, so the tests
        /// see what a state such as PAUSE really does to the clock.
        /// </summary>
        public void state(GameStates.State state) => game.game.gameStartManager!.setGameState(state);
    }

    [Theory]
    [InlineData(false, 30f, 30f)]
    [InlineData(true, 30f, 60f)]
    [InlineData(true, 45f, 90f)]
    public void theCountDownStartsWithItsTimeDoubledByDoubleTime(bool doubleTime, float given, float started)
    {
        using var game = new TestGame();
        var clock = new Clock(game, doubleTime);
        clock.time.startCountDown(given);

        Assert.Equal(started, clock.time.countDownTimer);
        Assert.True(clock.time.isCountDownActive);
        // Comparing with the flag checks both directions: the line is logged when double time is
        // bought and is absent when it is not.
        Assert.Equal(doubleTime, game.lines.Contains("TimeManager: Store DOUBLE_TIME bought, countdown time is doubled"));

        // Double time doubles how long the count-down lasts on the clock, not how fast it runs.
        game.host.runSeconds(given - 1);
        // With 30 given and doubled to 60, 29 seconds of play leave 60 - 30 + 1 = 31. Without
        // doubling the same sum leaves 1. The comparison is to one decimal, since time advances in
        // whole frames.
        Assert.Equal(started - given + 1, clock.time.countDownTimer, 1);
    }

    [Fact]
    public void aCountDownThatReachesZeroStopsThereAndCompletesOnce()
    {
        using var game = new TestGame();
        var clock = new Clock(game);
        clock.time.startCountDown(1.5f);

        // Stops at the first completion, so the game time read below is the moment of the end; the
        // upper bound of 1.55 leaves room for the frame that steps past 1.5.
        game.host.runUntil(() => clock.completions > 0, 3);
        Assert.Equal(0f, clock.time.countDownTimer);
        Assert.False(clock.time.isCountDownActive);
        Assert.InRange(clock.time.gameTime, 1.5f, 1.55f);

        // Two more seconds would show a second event or a timer sinking below zero, if the ended
        // count-down were still ticking.
        game.host.runSeconds(2);
        Assert.Equal(1, clock.completions);
        Assert.Equal(0f, clock.time.countDownTimer);
    }

    [Fact]
    public void startingAgainReplacesTheTimeLeftWithoutCompletingTheFirst()
    {
        using var game = new TestGame();
        var clock = new Clock(game);
        clock.time.startCountDown(2);
        game.host.runSeconds(1.5f);
        clock.time.startCountDown(3);

        // The first count-down had 0.5 seconds left when it was replaced. These 2.5 seconds run
        // well past that point, so zero completions proves the old end is gone, and 3 - 2.5 leaves
        // 0.5.
        game.host.runSeconds(2.5f);
        Assert.Equal(0, clock.completions);
        Assert.Equal(0.5f, clock.time.countDownTimer, 2);
        game.host.runSeconds(1);
        Assert.Equal(1, clock.completions);
    }

    /// <summary>
    /// Zero and negative times are accepted as count-downs that are already over: one frame later
    /// there is one completion, and the timer reads 0 even when -5 was given.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-5f)]
    public void aCountDownOfNoTimeCompletesOnTheNextFrame(float given)
    {
        using var game = new TestGame();
        var clock = new Clock(game);
        clock.time.startCountDown(given);
        game.host.runFrame();
        Assert.Equal(1, clock.completions);
        Assert.Equal(0f, clock.time.countDownTimer);
    }

    [Theory]
    [InlineData(GameStates.State.PAUSE)]
    [InlineData(GameStates.State.STOP)]
    public void timeScaleZeroFreezesTheClockAndTheCountDown(GameStates.State state)
    {
        using var game = new TestGame();
        var clock = new Clock(game);
        clock.time.startCountDown(5);
        game.host.runSeconds(1);
        float left = clock.time.countDownTimer, gameTime = clock.time.gameTime;

        clock.state(state);
        game.host.runSeconds(10);
        // Compared exactly, without a tolerance: ten seconds of frames at time scale 0 must not
        // move either value at all.
        Assert.Equal(left, clock.time.countDownTimer);
        Assert.Equal(gameTime, clock.time.gameTime);
        Assert.Equal(0, clock.completions);

        clock.state(GameStates.State.RUN);
        // The extra 0.1 second carries the run over the end in spite of frame steps, which shows
        // that the count-down went on from the value it was frozen at.
        game.host.runSeconds(left + 0.1f);
        Assert.Equal(1, clock.completions);
    }

    /// <summary>
    /// After a reset the timer holds 10 although no count-down is active, so a timer above zero
    /// does not mean that one is running; isCountDownActive tells that. The reset raises no
    /// completion event.
    /// </summary>
    [Fact]
    public void aResetStopsTheCountDownSilentlyAndShowsTenSeconds()
    {
        using var game = new TestGame();
        var clock = new Clock(game);
        clock.time.startCountDown(30);
        game.host.runSeconds(3);
        clock.time.reset();

        Assert.False(clock.time.isCountDownActive);
        Assert.Equal(10f, clock.time.countDownTimer);
        Assert.Equal(0f, clock.time.gameTime);
        Assert.Equal("00:10", clock.time.getCountDownAsString());
        Assert.Equal(0, clock.completions);
    }

    /// <summary>
    /// Halves go to the even second: 2.5 gives 2, while 3.5 gives 4 and 9.5 gives 10. Rounding
    /// comes before the split, so 3599.6 becomes 3600, which is 60 minutes, and the minutes start
    /// again at 00. Likewise 3725 is one hour, 2 minutes and 5 seconds and shows 02:05. A negative
    /// time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(9.5f, "00:10")]
    [InlineData(2.5f, "00:02")]
    [InlineData(3.5f, "00:04")]
    [InlineData(59.4f, "00:59")]
    [InlineData(75.4f, "01:15")]
    [InlineData(599f, "09:59")]
    [InlineData(3599.6f, "00:00")]
    [InlineData(3725f, "02:05")]
    [InlineData(-3f, "00:00")]
    public void theTimeTextIsMinutesAndSecondsOfTheNearestSecond(float seconds, string text)
    {
        using var game = new TestGame();
        var clock = new Clock(game);
        Assert.Equal(text, clock.time.getAsStringFormat(seconds));
    }

    /// <summary>Also a second that no clock has shown yet costs no text: a game's clock reaching a new time allocates nothing.</summary>
    [Fact]
    public void theTimeTextAllocatesNothingForAnySecondOfTheHour()
    {
        using var game = new TestGame();
        var clock = new Clock(game);
        var time = clock.time;
        // A first call before the measurement keeps one-time costs of the method out of the count.
        time.getAsStringFormat(0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Steps of a tenth of a second cover 0 to 3599.9, so every whole second is reached,
        // several times over.
        for (int s = 0; s < 36000; s++) time.getAsStringFormat(s * 0.1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The last value, 3599.9, rounds to 3600, which wraps to 00 minutes and 00 seconds.
        Assert.Equal(("00", "00"), (time.myMin, time.mySec));
    }

    [Fact]
    public void slowMotionDropsTheTimeScaleAndClimbsBackToOneWithOneEvent()
    {
        using var game = new TestGame();
        var clock = new Clock(game);
        var scene = game.scene;
        int done = 0;
        TimeManager.onSlowMotionCompleted += () => done++;
        clock.time.startSlowMotion(1);
        Assert.Equal(0.1f, scene.time.timeScale);
        Assert.Equal(0.0025f, clock.time.timeScaleNumber);

        float last = scene.time.timeScale;
        // The condition doubles as a check: each time it is evaluated, the time scale must be no
        // lower than at the evaluation before, so a dip on the way up fails at once. Equal values
        // are allowed.
        bool rising = game.host.runUntil(() =>
        {
            Assert.True(scene.time.timeScale >= last);
            last = scene.time.timeScale;
            return done > 0;
        }, 30);
        // Despite its name, this holds whether the completion event came within the limit; the
        // climb itself is asserted inside the condition.
        Assert.True(rising);
        Assert.Equal(1f, scene.time.timeScale);
        Assert.False(clock.time.isSlowMotionActive);
        game.host.runSeconds(1);
        Assert.Equal(1, done);
    }
}
