using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens;

namespace Fernwild.Game.Creatures.Map;

/// <summary>Puts a landmark on the big map, where it stands when the scene starts.</summary>
public sealed class MiniMapElement : Component
{
    public required Sprite Icon { get; init; }

    public void Initialize() => UIMainScene.Instance?.miniMapClick.AddIcon(this);

    protected override void OnStart() => Initialize();
}
