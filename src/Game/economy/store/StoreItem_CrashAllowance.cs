namespace Game;

/// <summary>One more crash allowed in a game for every one bought; sold any number of times, so it never shows as bought.</summary>
public class StoreItem_CrashAllowance : StoreItem_Classic
{
    static PlayerData playerData => DataCenter.Instance.playerData;

    public override void setUpInitials() => refresh();

    public override void buySuccessful() => playerData.playerCrashAllowance = MoneyMakerManager.added(playerData.playerCrashAllowance, 1);

    public override void refresh() => value = "+" + playerData.playerCrashAllowance;
}
