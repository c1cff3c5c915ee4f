/*
 * Checks that Input presents the mouse as a single touch at its position until setTouches is first
 * called, after which the reported fingers alone count.
 */
using System.Numerics;

namespace Engine.Tests.Core;

public class TouchTests
{
    [Fact]
    public void theMouseIsTheOneTouchUntilATouchScreenSpeaks()
    {
        var input = new Input();
        input.setMouse(new Vector2(10, 20), left: true);
        input.beginFrame();
        Assert.Equal(1, input.touchCount);
        Assert.Equal(new Vector2(10, 20), input.touchPosition(0));

        input.setTouches([new Vector2(1, 2), new Vector2(300, 400)]);
        Assert.True(input.hasTouchScreen);
        Assert.Equal(2, input.touchCount);
        Assert.Equal(new Vector2(300, 400), input.touchPosition(1));
        // Two touches make 0 and 1 the valid indices; index 2 must throw.
        Assert.Throws<ArgumentOutOfRangeException>(() => input.touchPosition(2));

        // Fingers lifted: no touches, even with the mouse button still held.
        input.setTouches([]);
        Assert.Equal(0, input.touchCount);
    }
}
