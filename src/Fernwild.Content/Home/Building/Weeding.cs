/*
 * Remembers every stand's plants as they were at the start, and gives each view those that lie
 * outside the cleared circles. Piece events only raise a flag, and AfterAnimation does the work
 * once, however many pieces changed before it.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Building;

namespace Fernwild.Content.Home.Building;

/// <summary>Keeps grass and small plants out of the nest, and out of the pieces that clear their ground while they stand.</summary>
internal sealed class Weeding(IEnumerable<ScatterView> plants, Vector2 nest, float nestRadius)
    : Component,
        IAfterAnimation
{
    /// <summary>A patch of grass reaches about this far from where it is rooted.</summary>
    private const float PatchReach = 1;

    /// <summary>
    /// Each weeding filters this first list, not the view's current one, so plants return when a
    /// piece goes.
    /// </summary>
    private readonly (ScatterView View, ScatterInstance[] Wild)[] stands =
    [
        .. plants.Select(view => (view, view.Instances)),
    ];
    /// <summary>
    /// Starts true, so that the nest is cleared even if no piece ever changes.
    /// </summary>
    private bool isDue = true;

    public void AfterAnimation()
    {
        if (isDue)
            Weed();
        isDue = false;
    }

    protected override void OnCreate()
    {
        BuildEvents.Required.PieceInstantiated += OnChanged;
        BuildEvents.Required.PieceDestroyed += OnChanged;
    }

    private void OnChanged(Piece piece) => isDue |= piece.Definition.ClearsGround;

    private void Weed()
    {
        List<(Vector2 Centre, float Radius)> cleared =
        [
            (nest, nestRadius),
            .. from piece in PieceCatalog.Required.Standing
            where piece.Definition.ClearsGround
            select (piece.Node.Position.XZ(), piece.Definition.Radius),
        ];
        foreach (var (view, wild) in stands)
        {
            var left = Array.FindAll(wild, plant => IsOutside(cleared, plant.Position.XZ()));
            // Arrays compare by reference here: a stand that was thinned before is set again even
            // when nothing is left to remove.
            if (left.Length < wild.Length || view.Instances != wild)
                view.Instances = left;
        }
    }

    private static bool IsOutside(List<(Vector2 Centre, float Radius)> circles, Vector2 point)
    {
        foreach (var (centre, radius) in circles)
        {
            // With a radius of 5, a plant 5.9 away goes and one at 6 stays.
            if (Vector2.Distance(centre, point) < radius + PatchReach)
                return false;
        }
        return true;
    }
}
