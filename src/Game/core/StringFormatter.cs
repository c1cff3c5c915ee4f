using System.Globalization;

namespace Game;

/// <summary>
/// Money and score texts with digit groups of three. The group separator is always a comma, whatever the machine's
/// culture, so texts and screenshots read the same everywhere.
/// </summary>
public static class StringFormatter
{
    const string GROUPED = "#,###0";

    public static string getMoney(int amount, string moneySymbol) => moneySymbol + grouped(amount);

    public static string getScore(int amount) => getMoney(amount, "");

    public static string getMoneyAsDollars(int amount) => grouped(amount);

    static string grouped(int amount) => amount.ToString(GROUPED, CultureInfo.InvariantCulture);
}
