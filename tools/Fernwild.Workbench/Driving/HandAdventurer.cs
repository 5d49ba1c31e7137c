using System.Text.RegularExpressions;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Quests;
using Fernwild.Game.Shell;
using Fernwild.Services.Quests;
using Fernwild.Services.Touch;
using static System.FormattableString;

namespace Fernwild.Workbench.Driving;

/// <summary>
/// Does quests as a person at the keys would: it goes by what the screen shows, decides four times a second at most,
/// and is never carried, nor spared the portal, nor given a pause. It draws on its own chance, so that the game's is the
/// same with or without it.
/// </summary>
public sealed partial class HandAdventurer(GameDriver game, int seed = 1) : IAdventurer
{
    /// <summary>It goes straight on while the goal is within this many degrees of ahead.</summary>
    private const float Ahead = 5;

    /// <summary>It holds the key for a turn wider than this; a smaller one it taps.</summary>
    private const float WideTurn = 25;

    /// <summary>How many degrees a second the view turns while A or D is held, as the player comes to know it.</summary>
    private const float TurningRate = 80;

    /// <summary>It turns on the spot for a goal further round than this.</summary>
    private const float SharpTurn = 60;

    /// <summary>It turns on the spot for a quarry in reach further round than this.</summary>
    private const float FacingTurn = 30;

    /// <summary>A sign this far from the middle of the screen, across, is not ahead.</summary>
    private const float SignAhead = 50;

    /// <summary>A sign this far above or below the line of sight calls for climbing or diving.</summary>
    private const float SignLevel = 40;

    /// <summary>Where a level goal two metres off shows, up from the middle of the screen.</summary>
    private const float NearLevel = -60;

    /// <summary>How much higher a level goal shows for each doubling of its distance.</summary>
    private const float LevelPerDoubling = 22;

    /// <summary>How many degrees round a sign at the edge of the screen is taken to be.</summary>
    private const float SignSpread = 45;

    /// <summary>A goal nearer the middle of the radar than this, in design units, is steered for by its sign.</summary>
    private const float RadarNear = 2;

    /// <summary>It strikes at a quarry whose sign reads this many metres or fewer.</summary>
    private const int StrikingRange = 8;

    /// <summary>Where the card says to stand still to strike, it does so this near.</summary>
    private const int StandingRange = 0;

    /// <summary>A body turned further than this from the way that the camera looks faces away from what is ahead.</summary>
    private const float FacingAway = 90;

    /// <summary>How long a swing of the tail takes, as the player sees it.</summary>
    private const float SwingSeconds = 1.6f;

    /// <summary>A swimmer steers up or down for a goal further off as if it were this many metres away.</summary>
    private const int FarthestAhead = 30;

    private const float StuckSeconds = 4;

    /// <summary>How often it asks for a video to be revived by, before it gives up on one.</summary>
    private const int MostVideosAsked = 3;
    private const float DetourSeconds = 2;

    private readonly Pilot pilot = new(game, Reflexes.Human);
    private readonly Random chance = new(seed);
    private (int Metres, float Time) closest = (int.MaxValue, 0);
    private (float Turn, float Until) detour;
    private float swingEnds;
    private bool wasDead;
    private int videosAsked;
    private bool wasAway;

    public int Deaths { get; private set; }

    /// <summary>What it last saw, to say why a quest went unfinished.</summary>
    public string Seen { get; private set; } = "";

    /// <summary>How often it has left the valley by the portal.</summary>
    public int TripsAway { get; private set; }

    /// <summary>The running quest, when the valley is loaded.</summary>
    private static Quest? Running => IsInValley ? Stage.First<QuestJournal>()?.Running : null;

    /// <summary>It neither flies nor swims, as the player knows.</summary>
    private static bool IsWalker => !Pilot.Animal.CanFly && !Pilot.Animal.CanSwim;

    private static bool IsInValley => SceneLoader.SceneName == SceneNames.Game && !SceneLoader.IsLoading;

    public Quest TakeNext()
    {
        pilot.Keep(AskForQuest, until: () => Running is not null, withinSeconds: 30);
        return Running ?? throw new InvalidOperationException("The giver offered nothing.");
    }

    public bool Pursue(float withinSeconds)
    {
        closest = (int.MaxValue, Clock.Time);
        // The valley takes a moment to take up the quest again after a trip away.
        return pilot.Keep(Step, until: () => IsInValley && !QuestStore.HasQuest, withinSeconds);
    }

    private void AskForQuest()
    {
        pilot.Halt();
        if (!Answer(Sight.Window))
            pilot.Tap(Key.J);
    }

    /// <summary>Deals with an open window, if there is one, and says whether there was.</summary>
    private bool Answer(OpenWindow? window)
    {
        switch (window?.Name)
        {
            case null:
                return false;
            case "GameOverPanel":
                // With no coins, and no video to be had, the way on is to leave the valley and come back.
                pilot.LetGo();
                pilot.Click(
                    CanPay ? "GameOverPanel/Revival"
                    : videosAsked++ < MostVideosAsked ? "GameOverPanel/WatchAds"
                    : "GameOverPanel/Exit"
                );
                return true;
            case "QuestDialoguePanel":
                pilot.Tap(Key.Enter);
                return true;
            default:
                pilot.Tap(Key.Escape);
                return true;
        }
    }

    /// <summary>Goes back to the valley from wherever the portal took it, by the menus.</summary>
    private void ComeBack()
    {
        pilot.Halt();
        TripsAway += SceneLoader.SceneName == SceneNames.Home && !wasAway ? 1 : 0;
        wasAway = true;
        if (Sight.Window?.Name == "SettingPanel")
            pilot.Click("SettingPanel/Exit");
        else if (!Answer(Sight.Window))
            pilot.Click(SceneLoader.SceneName == SceneNames.Hub ? "PlayButton" : "SettingsButton");
    }

    /// <summary>The purse on the game-over panel holds enough for the price on its button.</summary>
    private static bool CanPay =>
        int.TryParse(Sight.TextOf("GameOverPanel/Purse"), out int coins)
        && int.TryParse(Digits().Match(Sight.TextOf("GameOverPanel/Revival")).Value, out int price)
        && coins >= price;

    private void Step()
    {
        if (SceneLoader.IsLoading)
            return;
        if (SceneLoader.SceneName != SceneNames.Game)
        {
            ComeBack();
            return;
        }
        wasAway = false;
        bool isDead = Sight.Health <= 0;
        (Deaths, videosAsked) = isDead && !wasDead ? (Deaths + 1, 0) : (Deaths, videosAsked);
        wasDead = isDead;
        if (Answer(Sight.Window) || isDead || Sight.Card is not { } card)
        {
            pilot.Halt();
            return;
        }
        var sign = Sight.Goal(card);
        var blip = sign?.Icon is { } icon ? Sight.OnRadar(icon) : null;
        Seen =
            Invariant($"the card at {Sight.TextOf("QuestCount")}, health {Sight.Health:P0}, ") + Describe(sign, blip);
        if (sign is null && blip is null)
        {
            pilot.Halt();
            return;
        }
        if (card.Deed == "Leap")
            Leap();
        else
            GoFor(card, sign, blip);
    }

    private static string Describe(GoalSign? sign, Vector2? blip) =>
        (
            sign is null
                ? "no sign"
                : Invariant(
                    $"the sign at {sign.FromCentre:0} reading {sign.Metres} m{(sign.IsPointing ? ", pointing" : "")}"
                )
        ) + (blip is { } b ? Invariant($", the radar's goal at {b:0}") : ", no goal on the radar");

    private void GoFor(QuestCard card, GoalSign? sign, Vector2? blip)
    {
        int metres = sign?.Metres ?? int.MaxValue;
        bool isQuarry = card.Deed == "Defeat";
        bool isNear = metres <= StrikingRange;
        bool standsToStrike = isQuarry && card.Hint.StartsWith("Stand still", StringComparison.Ordinal);
        // A quarry in reach that keeps its distance is being fought, not stuck behind something.
        if (metres < closest.Metres || (isQuarry && isNear))
            closest = (metres, Clock.Time);
        if (Clock.Time - closest.Time > StuckSeconds)
        {
            detour = (chance.Next(2) == 0 ? -90 : 90, Clock.Time + DetourSeconds);
            closest = (metres, Clock.Time + DetourSeconds);
        }

        float turn = Clock.Time < detour.Until ? detour.Turn : Bearing(sign, blip);
        bool isAhead = MathF.Abs(turn) < SharpTurn;
        if (standsToStrike)
            SwingAt(turn, isAhead, isBeside: metres <= StandingRange);
        else
        {
            // Running while it turns, it would only circle a quarry that keeps to its side; an animal that walks
            // turns on the spot to face it.
            bool isCircling = isQuarry && isNear && IsWalker && MathF.Abs(turn) > FacingTurn;
            pilot.Set(Key.W, isAhead && !isCircling);
            Turn(turn);
            pilot.Set(ActionButton.Action1, isQuarry && isNear && isAhead);
        }
        // Which kind of animal it is, the player knows.
        if (Pilot.Animal.CanFly || Pilot.Animal.CanSwim)
        {
            float rise = sign is null ? 0 : Rise(sign, metres);
            pilot.Set(ActionButton.Action8, rise > SignLevel);
            pilot.Set(ActionButton.Action9, rise < -SignLevel);
        }
    }

    /// <summary>
    /// A swung tail wheels the animal a whole turn, and a turn on the keys in the meantime would hold it back; so it
    /// walks up to the quarry, stands, faces it and swings, and leaves the keys alone until the swing is over.
    /// </summary>
    private void SwingAt(float turn, bool isAhead, bool isBeside)
    {
        if (Clock.Time < swingEnds)
            return;
        // The radar's arrow shows which way the body faces. Turned away from the quarry, it would only flick its tail.
        bool isFacing = MathF.Abs(Sight.BodyTurn) < FacingAway;
        bool strikes = isAhead && isBeside && isFacing;
        pilot.Set(Key.W, isAhead && !strikes);
        Turn(isBeside && isAhead ? 0 : turn);
        pilot.Set(ActionButton.Action1, strikes);
        if (strikes)
            swingEnds = Clock.Time + SwingSeconds;
    }

    /// <summary>Holds A or D for a wide turn, and taps it for a small one, as long as the turn needs.</summary>
    private void Turn(float degrees)
    {
        var (toward, away) = degrees > 0 ? (Key.D, Key.A) : (Key.A, Key.D);
        pilot.Set(away, false);
        if (MathF.Abs(degrees) > WideTurn)
            pilot.Set(toward, true);
        else if (MathF.Abs(degrees) > Ahead)
            pilot.Press(toward, MathF.Abs(degrees) / TurningRate);
        else
            pilot.Set(toward, false);
    }

    /// <summary>How far round the goal is from the way that the camera looks, clockwise in degrees.</summary>
    private static float Bearing(GoalSign? sign, Vector2? blip)
    {
        if (blip is { } b && b.Length() > RadarNear)
            return MathF.Atan2(b.X, b.Y) * Scalar.ToDegrees;
        if (sign is null || MathF.Abs(sign.FromCentre.X) < SignAhead)
            return 0;
        return sign.FromCentre.X / (Canvas.ScreenSize.X / 2) * SignSpread;
    }

    /// <summary>How far above the way that leads straight to it a goal shows on the screen, in design units.</summary>
    private static float Rise(GoalSign sign, int metres)
    {
        if (!Pilot.Animal.CanSwim)
            return sign.FromCentre.Y - LevelAt(metres);
        // Under water the camera tips with the body, and looks from over its back or from under its belly, so a swimmer
        // goes by where its nose is seen to point. A sign at the edge of the screen only shows the way.
        return !sign.IsPointing && Sight.BeforeTheJaws(Math.Min(metres, FarthestAhead)) is { } ahead
            ? sign.FromCentre.Y - ahead.Y
            : sign.FromCentre.Y;
    }

    /// <summary>
    /// Where on the screen, up from the middle, a goal as high as the animal shows at a distance. The camera looks
    /// down on the animal from behind, so what is near and level shows low, and what is far shows over the middle.
    /// </summary>
    private static float LevelAt(int metres) => NearLevel + LevelPerDoubling * MathF.Log2(Math.Max(metres, 1) / 2f);

    /// <summary>Dives, then points up and sprints for the surface.</summary>
    private void Leap()
    {
        bool isRising = Clock.Time % 12 > 6;
        pilot.Set(Key.W, true);
        pilot.Set(ActionButton.Action9, !isRising);
        pilot.Set(ActionButton.Action8, isRising);
        pilot.Set(ActionButton.Action10, isRising);
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
