/*
 * Checks that one money text object returns the same string instance for a repeated amount and
 * builds a new one when the amount changes.
 */
namespace Game.Tests.UI;

public class MoneyTextTests
{
    [Fact]
    public void theTextIsBuiltOnceForAnAmountAndAgainWhenItChanges()
    {
        var money = new UI_MoneyText();
        string first = money.of(1250000);
        Assert.Equal("1,250,000", first);
        Assert.Same(first, money.of(1250000));
        Assert.Equal("0", money.of(0));
        Assert.Equal("1,250,000", money.of(1250000));
    }
}
