/*
 * These tests pin the results of small static helpers: number targets and ratios, money texts,
 * device questions and vehicle colours. The number and text helpers are called directly, without a
 * scene. The device and colour helpers answer from the running scene, so those tests make an empty
 * TestGame first and keep it alive while they ask.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Core;

public class UtilityTests
{
    /// <summary>
    /// A number that is already a multiple moves on to the next one: 20 gives 30 and 0 gives 10.
    /// Negative numbers go up towards zero, so -15 gives -10.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 30)]
    [InlineData(20, 10, 30)]
    [InlineData(26, 10, 30)]
    [InlineData(35, 10, 40)]
    [InlineData(-15, 10, -10)]
    [InlineData(0, 10, 10)]
    [InlineData(0, 2000, 2000)]
    [InlineData(1999, 2000, 2000)]
    [InlineData(2000, 2000, 4000)]
    [InlineData(3000, 2000, 4000)]
    public void theNextTargetIsTheNextMultipleStrictlyAbove(int number, int divisable, int expected) =>
        Assert.Equal(expected, Numbers.getNextNearestNumberDivisable(number, divisable));

    [Fact]
    public void progressAndPercentageDivideInFloatWithoutFailingOnZero()
    {
        // The value's place between the two bounds: (1500 - 1000) / (3000 - 1000) = 0.25. It is
        // not clamped, so 0 gives -1000 / 2000 = -0.5.
        Assert.Equal(0.25f, Numbers.getProgressBarValue(1500, 1000, 3000));
        Assert.Equal(-0.5f, Numbers.getProgressBarValue(0, 1000, 3000));
        // Equal bounds divide by zero, which in float gives infinity for 5 / 0 and NaN for 0 / 0
        // where integers would throw.
        Assert.Equal(float.PositiveInfinity, Numbers.getProgressBarValue(1005, 1000, 1000));
        Assert.True(float.IsNaN(Numbers.getProgressBarValue(1000, 1000, 1000)));
        // The whole comes first and the part second: 100 of 200 is 50.
        Assert.Equal(50f, Numbers.getPercentage(200, 100));
        Assert.Equal(float.PositiveInfinity, Numbers.getPercentage(0, 3));
        Assert.True(float.IsNaN(Numbers.getPercentage(0, 0)));
    }

    /// <summary>
    /// int.MinValue is included because its positive counterpart does not fit in an int, so
    /// formatting by negating first would overflow.
    /// </summary>
    [Theory]
    [InlineData(1000, "$", "$1,000")]
    [InlineData(0, "$", "$0")]
    [InlineData(999, "", "999")]
    [InlineData(-1000, "", "-1,000")]
    [InlineData(1234567, "", "1,234,567")]
    [InlineData(int.MinValue, "", "-2,147,483,648")]
    public void moneyTextsGroupDigitsInThrees(int amount, string symbol, string expected)
    {
        Assert.Equal(expected, StringFormatter.getMoney(amount, symbol));
        // getScore and getMoneyAsDollars take no symbol and add none, so they can only be compared
        // on the rows without one.
        if (symbol.Length == 0)
        {
            Assert.Equal(expected, StringFormatter.getScore(amount));
            Assert.Equal(expected, StringFormatter.getMoneyAsDollars(amount));
        }
    }

    /// <summary>
    /// The two iPad rows differ in case: "iPad13,4" counts as an iPad and "ipad" does not.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.DESKTOP, "Workstation", false, false, false, false)]
    [InlineData(RuntimePlatform.ANDROID, "Pixel", true, true, false, false)]
    [InlineData(RuntimePlatform.IOS, "iPhone14,2", true, false, true, false)]
    [InlineData(RuntimePlatform.IOS, "iPad13,4", true, false, true, true)]
    [InlineData(RuntimePlatform.IOS, "ipad", true, false, true, false)]
    public void deviceQuestionsFollowThePlatformOfTheRunningScene(
        RuntimePlatform platform, string model, bool mobile, bool android, bool ios, bool ipad)
    {
        using var game = TestGame.empty(platform: platform);
        game.scene.platform.deviceModel = model;
        game.scene.input.setScreenSize(1280, 720);
        Assert.Equal((mobile, android, ios, ipad), (Device.isDeviceMobile(), Device.isDeviceAndroid(), Device.isDeviceIos(), Device.isDeviceIpad()));
        // The scale is height over width: 720 / 1280 = 0.5625.
        Assert.Equal(0.5625f, Device.getResolutionScale());
    }

    [Fact]
    public void randomVehicleColoursComeFromThePaletteAndRepeatWithTheSeed()
    {
        Assert.Equal(12, VehicleColors.colors.Count);
        Assert.Equal(new Vector4(74 / 255f, 101 / 255f, 8 / 255f, 1f), VehicleColors.colors[0]);
        Assert.Equal(ColorPicker.getColorFrom255(156, 138, 0), VehicleColors.colors[11]);

        // Every call starts a new scene, so equal lists show that the random sequence starts again
        // with the scene.
        List<Vector4> draw()
        {
            using var game = TestGame.empty();
            return Enumerable.Range(0, 200).Select(_ => VehicleColors.getRandomColor()).ToList();
        }
        var first = draw();
        Assert.Equal(first, draw());
        Assert.All(first, c => Assert.Contains(c, VehicleColors.colors));
        // All twelve colours turn up within 200 draws. As the sequence repeats, this does not vary
        // from run to run.
        Assert.Equal(12, first.Distinct().Count());
    }
}
