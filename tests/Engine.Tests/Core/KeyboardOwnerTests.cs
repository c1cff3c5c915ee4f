/*
 * Tests how Input shares the keyboard between a claiming owner and everyone else, and how long
 * typed text lasts. Keys and characters are fed in first and read only after beginFrame.
 */
using Engine;

namespace Engine.Tests.Core;

/// <summary>A page that takes the keyboard: only it sees the keys and the typed text until it gives them back.</summary>
public class KeyboardOwnerTests
{
    [Fact]
    public void whileClaimedOnlyTheOwnerSeesKeysAndText()
    {
        var input = new Input();
        object owner = new(), other = new();
        Assert.True(input.claimKeyboard(owner));
        Assert.False(input.claimKeyboard(other));
        input.setKey(Key.R, true);
        input.typeChar('r');
        input.beginFrame();

        Assert.False(input.isKeyDown(Key.R) || input.isKeyPressed(Key.R) || input.isKeyPressed(Key.R, other));
        Assert.Empty(input.keysPressedThisFrame);
        Assert.Empty(input.typedText(null));
        Assert.True(input.isKeyDown(Key.R, owner) && input.isKeyPressed(Key.R, owner));
        Assert.Equal(['r'], input.typedText(owner));

        // A release by anyone but the owner is ignored, so the claim stays.
        input.releaseKeyboard(other);
        Assert.Same(owner, input.keyboardOwner);
        input.releaseKeyboard(owner);
        // Releasing hides nothing that happened meanwhile: the key is still down, and its press
        // still counts in this same frame.
        Assert.True(input.isKeyDown(Key.R));
        Assert.Equal([Key.R], input.keysPressedThisFrame);
    }

    [Fact]
    public void typedTextLastsOneFrame()
    {
        var input = new Input();
        input.typeChar('a');
        input.beginFrame();
        Assert.Equal(['a'], input.typedText(null));
        input.endFrame();
        input.beginFrame();
        Assert.Empty(input.typedText(null));
    }
}
