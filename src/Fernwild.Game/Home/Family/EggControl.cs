using System.Globalization;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Creatures.Views;
using Fernwild.Game.Shell.Sound;
using Fernwild.Services.Touch;

namespace Fernwild.Game.Home.Family;

/// <summary>
/// Turns a bought child into a dinosaur. An egg hatches by the wall clock, and so goes on while the game is closed.
/// </summary>
public sealed class EggControl : Component
{
    public const int BornMaxTime = 129;

    // The values of the egg's State.
    public const int Cracking = 1;
    public const int BrokenOpen = 2;

    public static readonly IntParameter State = new("State");

    private const float CheckInterval = 0.5f;

    private DateTimeOffset BornStartTime;
    private Newborn? newborn;
    private Mother? mother;

    public required IReadOnlyList<ChildData> Childs { get; init; }
    public required Node EggUI { get; init; }
    public required Node Egg { get; init; }

    /// <summary>On the egg, and so back in its first state whenever the egg is shown.</summary>
    public required Animator EggAni { get; init; }
    public required Node DinoNest { get; init; }
    public required Label Text_DinoName { get; init; }
    public required Label Text_BornTime { get; init; }
    public required Picture Image_Time { get; init; }
    public required AudioClip EggBroken { get; init; }

    /// <summary>Off for those that bear their young alive, wherever the partner happens to be.</summary>
    public bool IsSpawnByEgg { get; init; } = true;

    /// <summary>The partner's "Idle" value while it gives birth.</summary>
    public int SleepId { get; init; } = 7;

    /// <summary>The full name of a state to put the partner in first, if it may be far from one that leads to rest.</summary>
    public string IdleName { get; init; } = "";

    private static SpawnManager Spawner => SpawnManager.Required;

    /// <summary>
    /// A laying time after now means that the clock was put back: the egg counts as laid now, and is saved so, lest it
    /// wait for the clock to catch up or start again on each visit.
    /// </summary>
    private double ElapsedSince(ChildData child)
    {
        var now = Clock.Now;
        if (BornStartTime > now)
            Lay(child, now);
        return (now - BornStartTime).TotalSeconds;
    }

    /// <summary>Begins the birth of a child that has just been bought.</summary>
    public void HatchEggs(ChildData data)
    {
        CutShort();
        data.IsEgg = true;
        if (UIHomeScene.Required.PartnerCreature is not { IsDestroyed: false } partner)
        {
            BearWithoutPartner(data);
            return;
        }
        mother = new Mother(partner);
        mother.Halt();
        Run(IsSpawnByEgg ? DelaySpawnEgg(data, mother) : DelaySpawnChild(data, mother));
    }

    protected override void OnStart()
    {
        if (Spawner.IsInit)
            InitChildState();
        else
            After(CheckInterval, InitChildState);
    }

    /// <summary>A time that cannot be read counts as long past, so that the child is not lost.</summary>
    private static DateTimeOffset LayingTimeOf(ChildData child) =>
        DateTimeOffset.TryParseExact(child.EggTime, "O", CultureInfo.InvariantCulture, default, out var time)
            ? time
            : DateTimeOffset.MinValue;

    /// <summary>Takes up whatever was under way when the home was last left.</summary>
    private void InitChildState()
    {
        foreach (var child in Childs.Where(child => child.IsEgg))
        {
            BornStartTime = LayingTimeOf(child);
            if (IsSpawnByEgg && ElapsedSince(child) < BornMaxTime)
            {
                HatchEggsNow(child);
                return;
            }
            child.IsEgg = false;
            Spawner.SpawnChild(child, IsSpawnByEgg ? DinoNest.Position : null);
        }
    }

    /// <summary>The next child can be bought while the last one's scene is still playing out.</summary>
    private void CutShort()
    {
        CancelScheduled();
        EndBirth();
        Egg.Active = false;
    }

    private void EndBirth()
    {
        newborn?.Release();
        mother?.Release();
        (newborn, mother) = (null, null);
    }

    private void HatchEggsNow(ChildData child)
    {
        Egg.Active = EggUI.Active = true;
        CheckTime(child);
        Every(CheckInterval, CheckInterval, () => CheckTime(child));
    }

    private void CheckTime(ChildData child)
    {
        double elapsed = ElapsedSince(child);
        int remaining = (int)Math.Max(0, BornMaxTime - elapsed);
        Text_DinoName.Text = child.ChildName;
        Text_BornTime.Text = $"0{remaining / 60}:{remaining % 60:00}";
        Image_Time.Fill = (float)(elapsed / BornMaxTime);
        if (elapsed <= BornMaxTime)
            return;

        // The laying is still on stage if the computer slept through the countdown.
        if (mother is not null)
            HandBack();
        CancelScheduled();
        Run(StartHatch(child));
    }

    /// <summary>
    /// The child has been paid for, so it comes without the scene that the partner would play: the egg is in the nest at
    /// once, or the calf beside the player.
    /// </summary>
    private void BearWithoutPartner(ChildData child)
    {
        Log.Warning($"The partner is not at home, so {child.ChildName} is born without it.");
        if (IsSpawnByEgg)
        {
            Lay(child, Clock.Now);
            HatchEggsNow(child);
        }
        else
        {
            child.IsEgg = false;
            Spawner.SpawnChild(child, null);
        }
        HandBack();
    }

    private void Lay(ChildData child, DateTimeOffset time)
    {
        BornStartTime = time;
        child.EggTime = time.ToString("O", CultureInfo.InvariantCulture);
    }

    private IEnumerable<Wait> DelaySpawnEgg(ChildData child, Mother partner)
    {
        Lay(child, Clock.Now);
        yield return Wait.Seconds(1);

        CameraStateManager.Required.SetEggCameraVisible();
        partner.LieDown(DinoNest.Position, SleepId, IdleName);
        yield return Wait.Seconds(8);

        HatchEggsNow(child);
        foreach (var step in partner.LeaveNest(seconds: 2))
            yield return step;

        partner.Release();
        yield return Wait.Seconds(5);
        HandBack();
    }

    private IEnumerable<Wait> StartHatch(ChildData child)
    {
        yield return Wait.Seconds(0.5f);

        // The player may be anywhere in the home, and the nest out of sight.
        Feedback.Instance?.SpawnUI("", "The egg is hatching!", $"{child.ChildName} is in the nest", "", "");
        EggUI.Active = false;
        EggAni[State] = Cracking;
        AudioManager.Instance?.PlaySound(EggBroken);
        yield return Wait.Seconds(0.1f);

        var hatchling = Bear(child, DinoNest.Position);
        if (Camera.Main is { } camera)
            hatchling.Face((camera.Node.Position - DinoNest.Position).Yaw());
        yield return Wait.Seconds(1.5f);

        EggAni[State] = BrokenOpen;
        hatchling.ComeOut();
        yield return Wait.Seconds(2);

        Egg.Active = false;
        EndBirth();
    }

    private IEnumerable<Wait> DelaySpawnChild(ChildData child, Mother partner)
    {
        yield return Wait.Seconds(1);

        CameraStateManager.Required.SetPartnerCameraVisible(partner.Node);
        partner.LieDown(partner.Node.Position, SleepId, IdleName);
        yield return Wait.Seconds(4);

        var calf = Bear(child, partner.Node.Position);
        calf.Face(0);
        calf.ComeOut();
        calf.Sink();
        partner.Wake();
        AudioManager.Instance?.PlaySound(EggBroken);
        yield return Wait.Seconds(2);

        EndBirth();
        yield return Wait.Seconds(2);
        HandBack();
    }

    private Newborn Bear(ChildData child, Vector3 place)
    {
        child.IsEgg = false;
        return newborn = new Newborn(Spawner.SpawnChild(child, place));
    }

    private void HandBack()
    {
        EndBirth();
        CameraStateManager.Required.SetMapCameraVisible();
        TouchControls.Current.IsEnabled = true;
    }
}
