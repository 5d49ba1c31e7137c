/*
 * Plays quests one decision at a time: TakeNext and Pursue hand AskForQuest or Step to the pilot
 * with a condition to stop on, and each call looks at the game afresh. In Step a dead animal comes
 * first, then a prompt in the way, then the deed itself, by leaping or by going for the marker's
 * target. What must outlast a step, such as the last progress, the detour and the direction of a
 * leap, is kept in fields.
 */
using Fernwild.Content.Quests;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Portals;
using Fernwild.Game.Screens;
using Fernwild.Services.Quests;
using Fernwild.Services.Touch;

namespace Fernwild.Workbench.Driving;

/// <summary>Does quests with the keyboard, going wherever the goal marker is.</summary>
public sealed class Adventurer(GameDriver game) : IAdventurer
{
    private const float StuckSeconds = 3;
    private const float DetourSeconds = 2.5f;
    private const float CruisingHeight = 35;
    private const float LeapRunUp = 22;

    private readonly Pilot pilot = new(game);
    private (Vector3 Place, float Time) lastProgress;
    private (Vector3 Goal, float Until) detour;
    private bool isRising;

    public static Quest? Running => QuestJournal.Required.Running;
    public static Node? Target => Stage.First<QuestCompass>()?.Target;

    /// <summary>It is carried to within this of its target, where the way there is not what is being tried.</summary>
    public float LongestWalk { get; init; } = float.PositiveInfinity;
    public int Deaths { get; private set; }

    /// <summary>The rate prompt or an ad is in the way.</summary>
    private static bool IsInterrupted => Manager.Required.IsPause;

    /// <summary>Puts the rate prompt away, calls on the giver and accepts.</summary>
    public Quest TakeNext()
    {
        pilot.Keep(AskForQuest, until: () => Running is not null, withinSeconds: 30);
        return Running ?? throw new InvalidOperationException("The giver offered nothing.");
    }

    /// <summary>
    /// The optional count keeps the public method from matching the interface's signature, so this
    /// passes the call on.
    /// </summary>
    bool IAdventurer.Pursue(float withinSeconds) => Pursue(withinSeconds);

    /// <summary>Works at the running quest until its count is so high or it is done; false if time runs out.</summary>
    public bool Pursue(float withinSeconds, int count = int.MaxValue)
    {
        // It goes in straight lines, and would blunder out of the valley.
        Stage.First<PortalControl>()?.Node.Active = false;
        // With no quest running the condition already holds, so call TakeNext first.
        return pilot.Keep(Step, until: () => Running is null || Running.Counter >= count, withinSeconds);
    }

    private void AskForQuest()
    {
        if (Pilot.Animal.Health <= 0)
            Revive();
        else if (game.Shows("QuestDialoguePanel"))
            pilot.Tap(Key.Enter);
        else
            pilot.Tap(IsInterrupted ? Key.Escape : Key.J);
    }

    private void Step()
    {
        var animal = Pilot.Animal;
        string? deed = Running?.Definition.Counted.Name;
        // Death is tested before an interruption because Revive deals with both, and a leap before
        // the target because it needs none.
        if (animal.Health <= 0)
            Revive();
        else if (IsInterrupted)
            pilot.Tap(Key.Escape);
        else if (deed == nameof(Deed.Leap))
            Leap(animal);
        else if (Target is { } target)
            GoFor(target, isQuarry: deed == nameof(Deed.Defeat));
        else
            pilot.LetGo();
    }

    private void Revive()
    {
        pilot.LetGo();
        if (game.Shows("GameOverPanel"))
        {
            pilot.Tap(Key.Escape);
            Deaths++;
            UIMainScene.Required.ContinueGame();
        }
        else if (IsInterrupted)
        {
            pilot.Tap(Key.Escape);
        }
    }

    private void GoFor(Node target, bool isQuarry)
    {
        var (animal, other) = (Pilot.Animal, target.Get<Creature>());
        var place = other?.body.WorldCentreOfMass ?? target.Position;
        if (Pilot.DistanceTo(place) > 2 * LongestWalk)
            CarryTo(place);
        // The place is renewed only after a move of more than 3, so circling on one spot counts as
        // stuck, while a creature with lastHit above zero counts as progress.
        if (Vector3.Distance(animal.Node.Position, lastProgress.Place) > 3 || other?.lastHit > 0)
            lastProgress = (animal.Node.Position, Clock.Time);
        if (Clock.Time - lastProgress.Time > StuckSeconds)
        {
            // The turn of 70 to 290 degrees leads at least 70 degrees off the present heading to
            // either side. Resetting the time keeps the next step from choosing another detour at
            // once.
            var aside = Rotations.Euler(0, Rng.Float(70, 290), 0).Turn(animal.Node.Forward.Flat());
            (detour, lastProgress.Time) = (
                (animal.Node.Position + aside * 100, Clock.Time + DetourSeconds),
                Clock.Time
            );
        }

        if (Clock.Time < detour.Until)
        {
            pilot.Set(ActionButton.Action1, false);
            pilot.SteerTo(detour.Goal);
        }
        else if (animal.CanFly && Pilot.DistanceTo(place) > 2 * CruisingHeight)
        {
            // A flyer more than 70 away aims 35 ahead and 35 above the ground there, so it follows
            // the land; nearer, it heads for the target itself.
            var ahead = animal.Node.Position + (place - animal.Node.Position).Flat().Unit() * CruisingHeight;
            pilot.Set(ActionButton.Action1, false);
            pilot.SteerTo(ValleyLand.GroundAt(ahead.X, ahead.Z) + Vectors.Up * CruisingHeight);
        }
        else if (isQuarry && other is not null)
        {
            pilot.Attack(other);
        }
        else
        {
            pilot.SteerTo(place);
        }
    }

    private void CarryTo(Vector3 place)
    {
        var way = (place - Pilot.Animal.Node.Position).Flat().Unit();
        // With a LongestWalk of 50, a target 120 away is over the limit of 100, and the animal
        // lands 50 short of it. The default of infinity never gets here.
        var near = place - way * LongestWalk;
        var ground = ValleyLand.GroundAt(near.X, near.Z);
        Staging.MovePlayer(Pilot.Animal.CanSwim ? near.WithY(MathF.Max(near.Y, ground.Y + 4)) : ground, way.Yaw());
    }

    /// <summary>Dives for a run-up, and sprints for the surface.</summary>
    private void Leap(Creature animal)
    {
        float depth = ValleyMap.WaterLevel - animal.Node.Position.Y;
        // Rising starts below a depth of 22 and lasts until the surface, so at a depth of 10 the
        // animal keeps on whichever way it was going. The sprint waits until the depth is under
        // 15.4.
        isRising = depth > LeapRunUp || (isRising && depth > 0);
        var ahead = (ValleyMap.DeepSea.Ground - animal.Node.Position).Flat().Unit();
        pilot.SteerTo(animal.Node.Position + ahead + (isRising ? Vectors.Up : Vectors.Down));
        pilot.Set(ActionButton.Action10, isRising && depth < LeapRunUp * 0.7f);
    }
}
