using System.Globalization;
using System.Text.RegularExpressions;

namespace Varnexa.Scripts.Utils;

public static class StringUtlis
{
    // An upper-case letter that starts a word ("Hello", "Data") or ends a lower-case run ("getX"), never at the start.
    private static readonly Regex WordStart = new("((?<!^)([A-Z][a-z]|(?<=[a-z])[A-Z]))", RegexOptions.CultureInvariant);

    /// <summary>"getXMLData" becomes "get XML Data".</summary>
    public static string CamelCaseSplit(this string text) => WordStart.Replace(text, " $1").Trim(' ');

    /// <summary>Parses a decimal 32-bit integer; anything else throws.</summary>
    public static int ToInt(this string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
