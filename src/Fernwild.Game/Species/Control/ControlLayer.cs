using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Game.Screens;
using Fernwild.Services.Cameras;
using Fernwild.Services.Touch;

namespace Fernwild.Game.Species.Control;

/// <summary>
/// What the player's twin adds to its species. The stick pushes the body, and steers by swinging the camera round: the
/// body turns because it follows the camera's heading.
/// </summary>
public abstract class ControlLayer(SpeciesCreature creature, ControlRules rules)
{
    private const float OrbitDegreesPerStep = 2;
    private const float HeadingRate = 0.1f;
    private const float RunFromStick = 0.5f;

    private readonly HashSet<string> blockingStates = [.. rules.BlockingStates.Select(creature.Rules.FullName)];
    private readonly CameraDrag drag = new();

    /// <summary>The stick's force in the last step, as an acceleration.</summary>
    public Vector3 MoveVec { get; private set; }

    /// <summary>Whether dragging may swing the camera round. It may not while the stick is doing so.</summary>
    public bool CanXValue { get; private set; }

    protected SpeciesCreature Creature => creature;

    /// <summary>The buttons of the valley; none in other scenes.</summary>
    protected UIMainScene? Hud => creature.main.IsGameScene ? UIMainScene.Instance : null;

    /// <summary>Whether the animal is in a state that the stick must not move it out of.</summary>
    protected bool IsBlocked => blockingStates.Contains(creature.OnAnm.Name);

    /// <summary>Whether the body follows the camera even with the stick at rest, so that dragging steers it.</summary>
    protected virtual bool IsSteeredByCamera => false;

    /// <summary>Turns the buttons and the stick into animator parameters, and says whether the step goes on.</summary>
    public virtual bool ReadInput()
    {
        creature.GetUserInputs(creature.Rules.Idles);
        return true;
    }

    public virtual void FixedStep()
    {
        // From the last blow on, and not only once the body has fallen, the stick has nothing to move.
        var stick = creature.Health <= 0 || creature.IsDead ? Vector2.Zero : TouchControls.Current.Stick;
        MoveFixedUpdate(stick);
        UpdateRotate(stick);
    }

    public void FrameUpdate() => drag.Update(mayOrbit: CanXValue || IsSteeredByCamera);

    /// <summary>Pushes the body as the stick asks.</summary>
    protected abstract void MoveFixedUpdate(Vector2 stick);

    /// <summary>
    /// Turns the body after the camera while the stick is pushed, and otherwise settles it on the slope.
    /// </summary>
    protected virtual void UpdateRotate(Vector2 stick)
    {
        if (creature.IsDead)
            creature.body.Velocity = Vector3.Zero;

        CanXValue = stick == Vector2.Zero && !IsSteeredByCamera;
        if (CanXValue || Camera.Main is not { } camera)
        {
            TurnToward(creature.Node.Rotation.ToYaw(), 2 * creature.Ang_T);
            return;
        }
        OrbitCamera.Instance?.Yaw += OrbitDegreesPerStep * stick.X;
        TurnToward(camera.Node.Rotation.ToYaw(), HeadingRate);
    }

    /// <summary>Stops the body at once, but lets it go on rising or falling.</summary>
    protected void Halt() => creature.body.Velocity = MoveVec = Vectors.Up * creature.body.Velocity.Y;

    /// <summary>
    /// Pushes along <paramref name="ahead"/>. A stick that is only pushed sideways repeats the last push.
    /// </summary>
    protected void Drive(Vector2 stick, Vector3 ahead, float speed)
    {
        speed *= 1 - rules.TurnSlowDown * MathF.Abs(stick.X);
        MoveVec = stick.Y switch
        {
            < 0 => ahead * stick.Y * speed / 2,
            0 => MoveVec,
            < RunFromStick => ahead * rules.WalkFactor * speed,
            _ => ahead * speed,
        };
        Drive(MoveVec);
    }

    protected void Drive(Vector3 acceleration) => creature.body.Push(MoveVec = acceleration, PushMode.Acceleration);

    /// <summary>Shows the drink button for as long as the living animal touches water.</summary>
    protected void OfferDrink()
    {
        if (!creature.IsDead)
            Hud?.SetWaterState(creature.IsOnWater || creature.IsInWater);
    }

    private void TurnToward(float yaw, float rate)
    {
        var targetEuler = creature.normAng.ToEuler().WithY(yaw);
        creature.Node.Rotation = Rotations.Blend(creature.Node.Rotation, Rotations.Euler(targetEuler), rate);
    }
}
