/*
 * Films a card's model with a camera of its own and shows the result in a Picture. The constructor
 * builds studio, camera and DinoPos; the model is added under DinoPos from outside, and Ask passes
 * tricks to its Performer. On every frame the studio moves along with the performer, and the
 * texture is fitted to the picture's size.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Viewers;

namespace Fernwild.Content.Screens.Catalogue;

/// <summary>The studio, far from the world, in which a card's model is filmed for the picture beside this component.</summary>
internal sealed class CardStage : Component, IFrameUpdate
{
    private const float Distance = 46;
    private const float LookDown = 7;
    private const float FieldOfView = 20;

    private static readonly Vector3 Site = new(-500, 1500, 0);

    private readonly Picture picture;
    private readonly Node studio;
    private readonly Camera camera;

    public CardStage(Picture picture)
    {
        this.picture = picture;
        picture.BlocksPointer = true;
        studio = picture.Node.AddChild("Studio");
        // One pixel is enough to create the camera, as FitPicture puts a texture of the right size
        // in its place.
        camera = studio.AddChild("UICamera").Add(Camera.Studio(new Texture(1, 1, []), FieldOfView));
        (camera.Near, camera.Far) = (Distance / 4, Distance * 2);
        var view = Rotations.Euler(LookDown, 0, 0);
        // The camera backs off 46 along its own line of sight from a point at half the stage's
        // height, 5.5, so that point stays in the centre of the view whatever the tilt.
        camera.Node.SetLocal(Vectors.Up * CardModel.Height / 2 - view.Turn(Vectors.Forward * Distance), view);
        DinoPos = studio.AddChild("DinoPos").With(new RotateDino { UICamera = camera, View = picture });
    }

    public Node DinoPos { get; }

    /// <summary>
    /// The last child counts as the model. With no child, or no Performer on it, this is null:
    /// tricks are ignored and the studio stands still.
    /// </summary>
    private Performer? Performer => DinoPos.Children is [.., var model] ? model.Get<Performer>() : null;

    public void Ask(Trick trick) => Performer?.Perform(trick);

    public void FrameUpdate()
    {
        studio.LocalPosition += (Performer?.Velocity ?? Vector3.Zero) * Clock.Step;
        FitPicture();
    }

    protected override void OnEnable()
    {
        // Undoes the distance walked since the last time, so the studio starts from its site
        // whenever it is enabled.
        studio.LocalPosition = Site;
        FitPicture();
    }

    private void FitPicture()
    {
        // A picture that has not been laid out yet may have no size, and a texture needs at least
        // one pixel each way.
        var pixels = Vector2.Max(picture.Size * Canvas.PixelsPerUnit, Vector2.One);
        // A new texture is made when the width in whole pixels changes, not on every frame.
        // Picture and camera must get the same one, or the picture would show a texture that is no
        // longer filmed.
        if (picture.Texture?.Width != (int)pixels.X)
            picture.Texture = camera.Target = new Texture((int)pixels.X, (int)pixels.Y, []);
    }
}
