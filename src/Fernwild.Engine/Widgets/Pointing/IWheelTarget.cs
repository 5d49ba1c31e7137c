namespace Fernwild.Engine.Widgets.Pointing;

/// <summary>Hears of the wheel turning over its widget.</summary>
public interface IWheelTarget
{
    void WheelTurned(float notches);
}
