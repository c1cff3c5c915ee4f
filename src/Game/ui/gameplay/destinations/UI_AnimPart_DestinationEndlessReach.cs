using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The money a reached destination paid, flashed under the count-down: it swells in, settles, stays a second and
/// fades out, 3.6 s in all, each step started by the end of the one before.
/// </summary>
public class UI_AnimPart_DestinationEndlessReach : UI_AnimatedPart
{
    public Widget? mainContainer;
    public Label? lblMoneyEarned;

    readonly Action toChain01, toChain02, toCompleted;

    public UI_AnimPart_DestinationEndlessReach()
    {
        toChain01 = chain_01;
        toChain02 = chain_02;
        toCompleted = onAnimationCompleted;
    }

    public override void setUp()
    {
        if (mainContainer == null) return;
        mainContainer.alpha = 0;
        mainContainer.node.setActive(true);
    }

    public override void startAnimation()
    {
        if (mainContainer == null) return;
        // A destination reached while the last one's money still shows starts the effect over.
        stopTweens();
        var node = mainContainer.node;
        node.setActive(true);
        node.localScale = Vector3.One;
        mainContainer.alpha = 1;
        TweenScale.begin(node, 0.2f, new Vector3(1.2f)).addOnCompleted(toChain01, oneShot: true);
    }

    public override void chain_01()
    {
        if (mainContainer == null) return;
        TweenScale.begin(mainContainer.node, 0.4f, Vector3.One).addOnCompleted(toChain02, oneShot: true);
    }

    public override void chain_02()
    {
        if (mainContainer == null) return;
        TweenAlpha.begin(mainContainer.node, 2f, 0f, 1f).addOnCompleted(toCompleted, oneShot: true);
    }

    public override void onAnimationCompleted() => reset();

    public override void reset()
    {
        if (mainContainer == null) return;
        stopTweens();
        var node = mainContainer.node;
        node.localScale = Vector3.One;
        mainContainer.alpha = 0;
        node.setActive(false);
    }

    /// <summary>Stops the effect's tweens and drops the steps they would have started.</summary>
    void stopTweens()
    {
        var components = mainContainer!.node.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Tween t)
            {
                t.stop();
                t.clearOnCompleted();
            }
    }
}
