using Engine;

namespace Game.Tests.UI;

/// <summary>
/// The offer of more credits in a real window, over the home page, opened the way a player opens it: Buy on a car
/// the money does not cover. The game runs in this process (one window at a time: see InProcessWindow), so a
/// component of the test can press the page's buttons between frames.
/// </summary>
[Collection(InProcessWindow.NAME)]
public class MoreGoodsWindowTests
{
    /// <summary>What a click on the arrow and then on Buy does, one frame after another once home is open.</summary>
    sealed class ShortPurchase : Component
    {
        int frames;

        public override void onFrame()
        {
            var home = scene.findFirst<UI_Menu_Home>();
            if (home == null) return;
            frames++;
            if (frames == 2) home.node.findDescendant("BtnNextCar")!.getComponent<BtnGarage>()!.onClicked();
            if (frames == 3) scene.findFirst<UI_CarData>()!.btnGarage!.onClicked();
        }
    }

    [WindowFact]
    public void thePopUpShowsOverTheDimmedHomePage()
    {
        using var folder = new SaveFolder();
        using (var seed = new TestGame(folder.path))
        {
            seed.host.runFrame();
            DataCenter.Instance.gameData.totalMoney = 4750;
            seed.scene.appQuitting();
        }
        string shot = Path.Combine(folder.path, "more-goods.png");
        using var game = new TestGame(folder.path);
        game.scene.createNode("ShortPurchase").addComponent<ShortPurchase>();

        int code = GameLauncher.window(game.scene, new WindowOptions { maxFrames = 70, screenshotPath = shot, screenshotFrame = 60 }).run();

        Assert.Equal(0, code);
        Assert.DoesNotContain(game.lines, l => l.Contains("ERROR"));
        Assert.Contains("UI_PopUpManager: Current pop up set to: MORE_GOODS", game.lines);
        var frame = Screenshot.load(shot);
        Assert.Equal((1280, 720), (frame.width, frame.height));
        Assert.False(frame.isBlank);
        // The yellow close button at the foot of the card, left of its label.
        var close = Screenshot.colourAt(shot, 530, 612);
        Assert.True(close.R > 200 && close.G > 150 && close.B < 90, $"no yellow close button: {close}");
        // The PLAY button beside the card is dimmed by the layer behind the pop-up.
        var play = Screenshot.colourAt(shot, 300, 450);
        Assert.True(play.R < 120 && play.G < 100, $"the page behind is not dimmed: {play}");
        string keep = Environment.GetEnvironmentVariable("VEXAMOND_KEEP_SHOTS") ?? "";
        if (keep.Length > 0) File.Copy(shot, Path.Combine(keep, "more-goods.png"), true);
    }
}
