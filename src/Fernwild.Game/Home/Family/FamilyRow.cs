using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Home.Family;

/// <summary>One member's line in the breeding panel.</summary>
public sealed record FamilyRow(Node Node, Toggle Toggle, TextField InputName)
{
    public void Show(bool isFollow, string name) => (Node.Active, Toggle.IsOn, InputName.Text) = (true, isFollow, name);
}
