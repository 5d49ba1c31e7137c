using System.Globalization;

namespace Fernwild.Game.Rpg;

/// <summary>Fills in the templates of tooltips.</summary>
internal static class ToolTipTokens
{
    /// <summary>Puts a value wherever the text has the token.</summary>
    public static string Fill(this string text, string token, object value) =>
        text.Replace(token, Convert.ToString(value, CultureInfo.InvariantCulture));
}
