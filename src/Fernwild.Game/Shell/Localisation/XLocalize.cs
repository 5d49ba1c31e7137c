using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Shell.Localisation;

/// <summary>Fills the label or picture beside it from the language table. A picture's entry names an asset.</summary>
public sealed class XLocalize : Component
{
    public required string Key { get; init; }

    public void LoadKey()
    {
        if (Node.Get<Label>() is { } label)
        {
            label.Text = XLocalization.Get(Node, Key);
        }
        else if (Node.Get<Picture>() is { } picture)
        {
            var path = XLocalization.Get(Node, "FilePath") + XLocalization.Get(Node, Key);
            (picture.Sprite, picture.Texture) = (Assets.Find<Sprite>(path), Assets.Find<Texture>(path));
        }
    }

    protected override void OnCreate() => LoadKey();
}
