namespace Game;

/// <summary>
/// The money text of a label that is refreshed twice a second: the text is built only when the amount changed,
/// so an open menu showing the player's money costs no garbage while nothing happens.
/// </summary>
public sealed class UI_MoneyText
{
    int shownAmount;
    string? shownText;

    public string of(int amount)
    {
        if (shownText == null || amount != shownAmount)
        {
            shownAmount = amount;
            shownText = StringFormatter.getMoneyAsDollars(amount);
        }
        return shownText;
    }
}
