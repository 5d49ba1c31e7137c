using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Game.Creatures.Ai;

/// <summary>
/// Puts the AI's peaceful wishes to the animator. The creature's whim (<see cref="Creature.rndMove"/>) picks among the
/// ways of doing each thing.
/// </summary>
internal sealed class Drivers(Creature self)
{
    /// <summary>The "Idle" value that makes an animal growl or look about, whatever else it is doing.</summary>
    public const int Fidget = 1;

    private const float TakeOffPitch = -0.75f;
    private const float LandingPitch = 0.25f;
    private const float FacingAngle = 45;
    private const float BehindAngle = 135;

    // What one step of each gives.
    private const float Rest = 0.01f;
    private const float Sip = 0.025f;
    private const float Mouthful = 0.05f;
    private const float Moisture = 0.1f;
    private const float MoistureLimit = 25;

    private int Whim => self.rndMove;
    private bool IsAloft => self.CanFly && !self.IsOnGround;

    public void anmStop() => Ask(Pace.Stop, 0);

    public void AnmIdles(IdleIds ids) => Ask(Pace.Stop, ids.Variant(self.rndIdle));

    public void AnmRun()
    {
        AimPitch(onGround: TakeOffPitch);
        Ask(Pace.Run, Whim >= 99 ? Fidget : 0);
        AnmTurn(Vect.forward);
    }

    public void anmWalk(IdleIds ids)
    {
        AimPitch(onGround: LandingPitch);
        if (Whim >= (self.CanFly ? 96 : 99))
            AnmIdles(ids);
        else
            Ask(Pace.Walk, Whim >= 97 ? Fidget : 0);
        AnmTurn(Vect.forward);
    }

    public void AnmSleep(int sleep)
    {
        if (!Halt())
            return;
        self.Stamina += Rest;
        if (!self.IsInState("SitIdle"))
        {
            self.anm[Idle] = sleep;
        }
        else if (self.Herbivorous)
        {
            // Prey mostly keeps watch.
            self.anm[Idle] = Whim switch
            {
                >= 96 => sleep,
                >= 91 => Fidget,
                _ => 0,
            };
        }
    }

    public void AnmDrink(int drink)
    {
        if (!Halt())
            return;
        self.anm[Idle] = drink;
        self.Water += Sip;
    }

    public void AnmEat(IdleIds ids)
    {
        if (self.CanSwim)
        {
            Draw(self.Head.Children[0].Children[0], self.posTGT, 0.01f);
            PitchAtGoal();
        }
        if (Halt())
            TakeMouthful(ids);
        AnmTurn(Vect.zero);
    }

    public void AnmTurn(Vect type)
    {
        float side = self.delta > 0 ? 1 : -1;
        if (type == Vect.zero)
            TurnOnTheSpot();
        self.anm[Turn] =
            self.angTGT.ToYaw()
            + type switch
            {
                Vect.forward => self.avoidAdd,
                Vect.strafe => 90 * side,
                Vect.backward => 180 * side,
                _ => 0,
            };
    }

    /// <summary>Asks for the pitch that points at the goal: 1 when it is straight below, -1 when straight above.</summary>
    public void PitchAtGoal() => self.anm[Pitch] = 1 - Vectors.Angle(Vectors.Up, self.Centre - self.posTGT) / 90;

    /// <summary>Slides the body so that one of its bones goes a share of the way to a point.</summary>
    public void Draw(Node bone, Vector3 point, float share)
    {
        var place = self.Position + (point - bone.Position) * share;

        // A feeding swimmer is pinned, so nothing would push it out of the sea bed again.
        if (self.CanSwim && self.main.T is { } land)
            place.Y = MathF.Max(place.Y, land.Heights.HeightAt(place));
        self.Node.Position = place;
    }

    private void Ask(int pace, int idle)
    {
        self.anm[Attack] = false;
        self.anm[Move] = pace;
        self.anm[Idle] = idle;
    }

    private void AimPitch(float onGround)
    {
        if (self.CanFly && self.IsOnGround)
            self.anm[Pitch] = onGround;
        else if (self.CanFly || self.CanSwim)
            PitchAtGoal();
    }

    /// <returns>Whether it has come to rest; a flyer has to land first.</returns>
    private bool Halt()
    {
        Ask(Pace.Stop, self.anm[Idle]);
        if (IsAloft)
            self.anm[Pitch] = LandingPitch;
        return !IsAloft;
    }

    private void TakeMouthful(IdleIds ids)
    {
        if (MathF.Abs(self.delta) >= FacingAngle)
        {
            self.anm[Idle] = 0;
            return;
        }
        if (self.anm[Idle] == ids.Eat)
        {
            self.Food += Mouthful;
            if (self.Water < MoistureLimit)
                self.Water += Moisture;
        }
        self.anm[Idle] = Whim switch
        {
            > 50 => ids.Eat,
            > 25 => 0,
            _ => ids.Variant(self.rndIdle),
        };
    }

    private void TurnOnTheSpot()
    {
        bool isTooClose =
            (self.CanSwim && self.distTGT < 0.9f * self.actionDist)
            || (self.CanWalk && self.distTGT < 0.4f * self.actionDist);
        if (isTooClose || MathF.Abs(self.delta) > BehindAngle)
            self.anm[Move] = Pace.Back;
        else if (MathF.Abs(self.delta) > FacingAngle)
            self.anm[Move] = self.delta > 0 ? Pace.TurnLeft : Pace.TurnRight;
    }
}
