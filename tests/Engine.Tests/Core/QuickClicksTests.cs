namespace Engine.Tests.Core;

/// <summary>Which clicks the window's raw button events hand to the input: only those the frame's button state shows nothing of.</summary>
public class QuickClicksTests
{
    [Theory]
    // Down and up between two frames, and the state never saw it: the click raylib misses.
    [InlineData(1, 1, false, false, false, true)]
    [InlineData(2, 2, false, false, false, true)]
    // The state saw the press, or the release, or the button is held: it reports that click itself.
    [InlineData(1, 0, true, false, true, false)]
    [InlineData(0, 1, false, true, false, false)]
    [InlineData(1, 1, true, false, true, false)]
    [InlineData(1, 1, false, true, false, false)]
    [InlineData(1, 1, false, false, true, false)]
    // Half a click: the rest comes in a later frame, where the state sees it.
    [InlineData(1, 0, false, false, false, false)]
    [InlineData(0, 1, false, false, false, false)]
    [InlineData(0, 0, false, false, false, false)]
    public void onlyAWholeClickTheButtonStateMissedIsATap(int presses, int releases, bool pressed, bool released, bool down, bool tap) =>
        Assert.Equal(tap, QuickClicks.missed(presses, releases, pressed, released, down));

    [Fact]
    public void aTapIsPressedAndReleasedForOneFrameAndNeverDown()
    {
        var input = new Input();
        input.tapMouse(MouseButton.LEFT);
        Assert.False(input.isMousePressed(MouseButton.LEFT), "not before the frame begins");
        input.beginFrame();
        Assert.True(input.isMousePressed(MouseButton.LEFT) && input.isMouseReleased(MouseButton.LEFT) && input.isMouseTapped(MouseButton.LEFT));
        Assert.False(input.isMouseDown(MouseButton.LEFT));
        Assert.False(input.isMouseTapped(MouseButton.RIGHT));
        input.endFrame();
        input.beginFrame();
        Assert.False(input.isMousePressed(MouseButton.LEFT) || input.isMouseReleased(MouseButton.LEFT) || input.isMouseTapped(MouseButton.LEFT));
    }
}
