using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Rpg;
using Fernwild.Game.Screens.Viewers;

namespace Fernwild.Content.Animals.Showing;

/// <summary>
/// The live picture of the player's animal. A screen has one, which it switches on with certain panels, and which moves
/// to the place that the opening panel keeps for it.
/// </summary>
public sealed class PlayerPreview
{
    private const float Heading = 140;

    private readonly Portrait portrait;

    public PlayerPreview(Widget screen, string species)
    {
        Node = screen.Add("PlayerRaw", new Widget()).Hidden().Node;
        Turntable = Node.AddChild("Turntable");
        portrait = new Portrait
        {
            Species = species,
            Heading = 0,
            Turntable = Turntable,
        };
        Picture = Portrait.AddTo(Node.Require<Widget>(), portrait, 100, 100).Named(RotateUIPlayer.PictureName);
        Picture.BlocksPointer = true;
        Node.Add(new RotateUIPlayer { PlayerTrans = Turntable, RotateValue = Heading });
        Node.Add(new SameSkin(portrait));
    }

    /// <summary>What the screen switches on and off.</summary>
    public Node Node { get; }
    public Picture Picture { get; }

    /// <summary>Its local rotation turns the model, which at first faces the viewer's right.</summary>
    public Node Turntable { get; }

    /// <summary>Shows one of the family in place of the player, the next time that the picture is switched on.</summary>
    public void ShowOnce(FamilyData member) => portrait.Member = member;

    /// <summary>Keeps a place in a panel, where the picture shows for as long as that panel does.</summary>
    public Widget AddPlace(Widget parent, float width, float height)
    {
        var place = parent.Add("PreviewPlace", new Widget()).Sized(width, height);
        place.Node.Add(new Place(this, place));
        return place;
    }

    private sealed class Place(PlayerPreview preview, Widget place) : Component
    {
        protected override void OnEnable()
        {
            preview.Picture.Size = place.Size;
            preview.Node.SetParent(Node);
        }
    }

    /// <summary>Dresses the model in the player's own material, so that a change of colours shows at once.</summary>
    private sealed class SameSkin(Portrait portrait) : Component, IAfterAnimation
    {
        public void AfterAnimation()
        {
            if (portrait.Member is null && Player.player?.GetBelow<SkinnedMeshView>() is { } skin)
                portrait.Animal?.View.Material = skin.Material;
        }

        protected override void OnDisable() => portrait.Member = null;
    }
}
