using Engine;

namespace Game;

/// <summary>Each link's badge is one letter, digit or one of the font's symbols, in a colour written "#RRGGBB".</summary>
public sealed class SocialBadgesDrawable : IContentCheck<EconomyContent>
{
    static readonly int[] symbols = typeof(Icons).GetFields().Where(f => f.IsLiteral).Select(f => (int)f.GetRawConstantValue()!).ToArray();

    public void check(EconomyContent c, ContentProblems problems)
    {
        for (int i = 0; i < c.social.Count; i++)
        {
            var s = c.social[i];
            if (s.icon.Length != 1 || !(char.IsAsciiLetterOrDigit(s.icon[0]) || s.icon[0] == '+' || symbols.Contains(s.icon[0])))
                problems.add($"social[{i}].icon", $"'{s.icon}' must be one letter, digit, '+' or a symbol of Icons");
            if (!HexColor.tryParse(s.color, out _)) problems.add($"social[{i}].color", $"'{s.color}' is not a colour (#RRGGBB)");
        }
    }
}
