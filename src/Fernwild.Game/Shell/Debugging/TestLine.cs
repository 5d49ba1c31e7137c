using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Shell.Debugging;

/// <summary>For development: keeps the children of a node in a row, to compare models side by side.</summary>
public sealed class TestLine : Component, IFrameUpdate
{
    private static readonly Vector3 Start = new(100, 0, 162);

    public Node? ParentSet { get; set; }
    public List<Node> Dinos { get; } = [];
    public float Distance { get; set; } = 2;

    public void FrameUpdate()
    {
        if (ParentSet is null)
            return;
        Dinos.Clear();
        Dinos.AddRange(ParentSet.Children);
        for (var i = 0; i < Dinos.Count; i++)
            Dinos[i].Position = Start + Vector3.UnitX * (Distance * i);
    }
}
