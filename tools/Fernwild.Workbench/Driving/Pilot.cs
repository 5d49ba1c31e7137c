using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg;
using Fernwild.Services.Cameras;
using Fernwild.Services.Touch;

namespace Fernwild.Workbench.Driving;

/// <summary>Works the player's animal with the keyboard, as a player who watches the screen would.</summary>
/// <param name="reflexes">How often it decides, and how briefly it may press a key.</param>
public sealed class Pilot(GameDriver game, Reflexes reflexes)
{
    /// <summary>It holds its course when the goal is within this many degrees of it.</summary>
    private const float CloseEnough = 4;

    /// <summary>It slows down for a turn sharper than this.</summary>
    private const float SharpTurn = 50;

    /// <summary>The keys that are down, and when each went down.</summary>
    private readonly Dictionary<Key, float> held = [];

    /// <summary>Keys that have been let go of, and when each comes up: not before it has been down long enough.</summary>
    private readonly Dictionary<Key, float> letGo = [];

    private readonly List<Key> due = [];
    private float nextDecision = float.NegativeInfinity;

    public Pilot(GameDriver game)
        : this(game, Reflexes.Instant) { }

    public Reflexes Reflexes => reflexes;

    public static Creature Animal => Player.Required.PlayerCreature;

    public static float DistanceTo(Vector3 point) => (point - Animal.Node.Position).Flat().Length();

    /// <summary>Holds the keys that lead toward a point, for one tick's worth of steering.</summary>
    public void SteerTo(Vector3 point, bool run = true)
    {
        var way = point - Animal.Node.Position;
        float turn = Scalar.AngleBetween(OrbitCamera.Required.Yaw, way.Yaw());
        Set(Key.W, MathF.Abs(turn) < SharpTurn);
        Set(Key.D, turn > CloseEnough);
        Set(Key.A, turn < -CloseEnough);
        Set(Key.LeftShift, !run);
        if (Animal.CanFly || Animal.CanSwim)
        {
            float slope = way.Unit().Y;
            Set(ActionButton.Action8, slope > 0.2f);
            Set(ActionButton.Action9, slope < -0.2f);
        }
    }

    /// <summary>Lets go of the stick, and of nothing else.</summary>
    public void Halt()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.D])
            Set(key, false);
    }

    public void Set(ActionButton button, bool isHeld) => Set(KeyBindings.KeyOf(button), isHeld);

    public void Set(Key key, bool isHeld)
    {
        if (isHeld && !held.ContainsKey(key))
        {
            held[key] = Clock.Time;
            game.Press(key);
        }
        else if (isHeld)
        {
            letGo.Remove(key);
        }
        else if (held.TryGetValue(key, out float since) && !letGo.ContainsKey(key))
        {
            letGo[key] = since + reflexes.ShortestPress;
            ReleaseDue();
        }
    }

    /// <summary>Holds a key down for a while, and lets it come up by itself, between two decisions if need be.</summary>
    public void Press(Key key, float seconds)
    {
        Set(key, true);
        letGo[key] = MathF.Max(Clock.Time + seconds, held[key] + reflexes.ShortestPress);
    }

    /// <summary>Presses a key and lets it go, as briefly as the reflexes allow.</summary>
    public void Tap(Key key) => game.Hold(key, MathF.Max(Clock.Step, reflexes.ShortestPress));

    /// <summary>Points at a widget and clicks it, as briefly as the reflexes allow.</summary>
    public void Click(string widget)
    {
        // The pointer lands before the button goes down, in the same tick.
        Controls.SendPointer(game.Widget(widget).ScreenCentre);
        Tap(Key.MouseLeft);
    }

    /// <summary>Lets go of every key, waiting as long as the shortest press needs.</summary>
    public void LetGo()
    {
        foreach (var key in held.Keys.ToList())
            Set(key, false);
        for (ReleaseDue(); held.Count > 0; ReleaseDue())
            game.Tick();
    }

    /// <summary>
    /// Decides what to do as often as the reflexes allow, until a thing is so; lets go, and says whether it came about
    /// in time.
    /// </summary>
    public bool Keep(Action doing, Func<bool> until, float withinSeconds = 20)
    {
        for (float end = Clock.Time + withinSeconds; Clock.Time < end && !until(); game.Tick())
        {
            if (Clock.Time >= nextDecision)
            {
                nextDecision = Clock.Time + reflexes.Thinking;
                doing();
            }
            ReleaseDue();
        }
        LetGo();
        return until();
    }

    private void ReleaseDue()
    {
        foreach (var (key, when) in letGo)
        {
            // Within half a tick, as the ticks count time.
            if (Clock.Time >= when - Clock.Step / 2)
                due.Add(key);
        }
        foreach (var key in due)
        {
            letGo.Remove(key);
            held.Remove(key);
            game.Release(key);
        }
        due.Clear();
    }

    /// <summary>As <see cref="Keep"/>, but fails saying what it waited for and what it saw instead.</summary>
    /// <inheritdoc cref="GameDriver.WaitUntil" path="/param"/>
    public void KeepUntil(
        Action doing,
        Func<bool> until,
        string what,
        float withinSeconds = 20,
        Func<object?>? seen = null
    )
    {
        if (!Keep(doing, until, withinSeconds))
            throw new TimeoutException(GameDriver.Unmet(what, withinSeconds, seen));
    }

    /// <summary>Attacks an animal until it dies, or fails saying how the fight stood.</summary>
    public void Hunt(Creature prey, float withinSeconds) =>
        KeepUntil(
            () => Attack(prey),
            until: () => prey.Health <= 0,
            $"the player to kill the {prey.CreatureName}",
            withinSeconds,
            seen: () => $"the {prey.CreatureName} at {prey.Health} health, {DistanceTo(prey.Node.Position):0} away"
        );

    /// <summary>Runs at an animal, and attacks when it is near, for one tick.</summary>
    public void Attack(Creature prey)
    {
        var place = prey.body.WorldCentreOfMass;
        float distance = DistanceTo(place);
        float reach = DistanceTo(Animal.HeadPos);
        SteerTo(place, run: distance > 1.5f * reach || prey.body.Velocity.Length() > 2);
        if (distance < 0.8f * reach)
            Set(Key.W, false);
        Set(ActionButton.Action1, distance < 1.6f * reach + prey.boxscale.Z);
    }
}
