using System.Globalization;

namespace Game;

public static class RewardHelper
{
    /// <summary>"7/10": the counter and the target, plain digits.</summary>
    public static string getValueDescription(int progressingNumber, int target) =>
        progressingNumber.ToString(CultureInfo.InvariantCulture) + "/" + target.ToString(CultureInfo.InvariantCulture);
}
