using System.Text;

namespace Harborline.Game.Core.Text;

/// <summary>
/// French sets a space before ! ? : and ; that never breaks away from the sign: a narrow one before ! ? and ;, a full one
/// before the colon and inside the quotes « ». The sheets and pages are written with plain spaces or full ones, which this turns
/// into those. A sign with no space before it, as in a time or a link, stays as it is.
/// </summary>
public static class FrenchSpacing
{
    public const char Narrow = '\u202f';
    public const char Full = '\u00a0';

    public static string Apply(string text)
    {
        var spaced = new StringBuilder(text);
        for (int i = 1; i < spaced.Length; i++)
        {
            if (spaced[i - 1] is ' ' or Full or Narrow && spaced[i] is '!' or '?' or ';' or ':' or '»')
                spaced[i - 1] = spaced[i] is ':' or '»' ? Full : Narrow;
            else if (spaced[i - 1] == '«' && spaced[i] is ' ' or Narrow)
                spaced[i] = Full;
        }

        return spaced.ToString();
    }
}
