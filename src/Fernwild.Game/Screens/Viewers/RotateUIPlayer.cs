using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Game.Screens.Viewers;

/// <summary>Turns the live picture of the player by a drag, unless that starts on another part of the interface.</summary>
public sealed class RotateUIPlayer : Component, IFrameUpdate
{
    public const string PictureName = "RawPlayer";

    public required Node PlayerTrans { get; init; }

    /// <summary>The way that the model faces whenever the picture is switched on, in degrees.</summary>
    public float RotateValue { get; init; } = 125;
    public bool CanRotate { get; private set; } = true;

    public void SetRotate(float angle) => PlayerTrans.Rotation = Rotations.Euler(0, angle, 0);

    public void FrameUpdate()
    {
        if (Controls.WentDown(Key.MouseLeft))
            CanRotate = WidgetInput.Current.Under?.Node.Name is null or PictureName;
        if (CanRotate)
            RotateMobile();
    }

    public void RotateMobile() => ModelDrag.Turn(PlayerTrans);

    protected override void OnEnable() => SetRotate(RotateValue);
}
