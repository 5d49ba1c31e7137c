using System.Globalization;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Panels;

/// <summary>A label that shows a number or two, and is only written when they change.</summary>
/// <param name="label">Where it shows.</param>
/// <param name="format">Takes the value and the maximum.</param>
/// <param name="filling">A bar that shows the value's share of the maximum.</param>
public sealed class Readout(Label label, string format = "{0}", Picture? filling = null)
{
    public const string OutOf = "{0} / {1}";

    /// <summary>Nothing changes by less than a hundredth, so further digits are only rounding errors.</summary>
    private const int Decimals = 2;

    private (float, float)? shown;

    public void Show(float value, float maximum = 0)
    {
        if (shown == (value, maximum))
            return;
        shown = (value, maximum);
        label.Text = string.Format(CultureInfo.InvariantCulture, format, MathF.Round(value, Decimals), maximum);
        filling?.Fill = value / maximum;
    }
}
