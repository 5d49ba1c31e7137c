using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Fitting;

/// <summary>Scales a background by how much wider the screen is than the one it was designed for.</summary>
public sealed class BGAdjust : Component
{
    public float width { get; init; } = 800;
    public float height { get; init; } = 480;
    public bool IsSetBg { get; init; }
    public required Widget BgTrans { get; init; }

    /// <summary>The background's scale on a screen of the design's proportions.</summary>
    public Vector2 StartScale { get; init; }

    protected override void OnStart()
    {
        if (IsSetBg)
            BgTrans.Scale = StartScale * (Display.Size.X / Display.Size.Y) / (width / height);
    }
}
