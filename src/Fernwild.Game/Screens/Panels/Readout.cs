using System.Globalization;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Panels;

/// <summary>A label that shows a number or two in whole numbers, and is only written when they change.</summary>
/// <param name="label">Where it shows.</param>
/// <param name="format">Takes the value and the maximum.</param>
/// <param name="filling">A bar that shows the value's share of the maximum.</param>
public sealed class Readout(Label label, string format = "{0}", Picture? filling = null)
{
    public const string OutOf = "{0} / {1}";

    private (float, float)? shown;
    private (int, int)? written;

    public void Show(float value, float maximum = 0)
    {
        if (shown == (value, maximum))
            return;
        shown = (value, maximum);
        filling?.Fill = value / maximum;

        // Vitals change by fractions every tick: the text only when a whole number does.
        var whole = ((int)MathF.Round(value), (int)MathF.Round(maximum));
        if (written == whole)
            return;
        written = whole;
        label.Text = string.Format(CultureInfo.InvariantCulture, format, whole.Item1, whole.Item2);
    }
}
