namespace Game;

/// <summary>The managers of the player's money: earning it and spending it.</summary>
public static class EconomyBuilder
{
    public static void build(Management management)
    {
        var game = management.game!;
        game.moneyMakerManager = ManagementBuilder.add<MoneyMakerManager>(game);
        game.purchaseManager = ManagementBuilder.add<PurchaseManager>(game);
    }
}
