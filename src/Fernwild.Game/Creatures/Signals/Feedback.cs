using System.Globalization;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens;
using Fernwild.Game.Shell.Sound;
using Fernwild.Services.Pooling;

namespace Fernwild.Game.Creatures.Signals;

/// <summary>Tells the player what has happened: banners, effects, flying icons and damage numbers.</summary>
public sealed class Feedback : SceneSingleton<Feedback>
{
    private const float FlightSeconds = 1;
    private const float NumberLift = 0.5f;

    private readonly KillStreak streak = new();
    private BannerColours colours = BannerColours.Initial;

    /// <summary>Holds the banner, which shows only while this is active.</summary>
    public required Node PickUps { get; init; }

    /// <summary>Holds the damage numbers.</summary>
    public required Node PickBlood { get; init; }

    private static ObjectPool EffectPool => ObjectPool.Named(ObjectPool.Effects);

    /// <summary>Shows a banner in place of the last.</summary>
    /// <param name="pickUpName">The kind of news, which picks the colours.</param>
    /// <param name="icon">The asset path of a sprite, or nothing.</param>
    public void SpawnUI(
        string pickUpName,
        string pickUpHeader,
        string pickUpDescription,
        string pickUpSound,
        string icon
    )
    {
        while (PickUps.Children is [.., var earlier] && EffectPool.HasLent(earlier))
            EffectPool.Return(earlier);

        var header = pickUpName switch
        {
            "Kill" => streak.Add(),
            "Close" => "Close Dino",
            _ => pickUpHeader,
        };
        colours = colours.Next(pickUpName, streak.killNumber);
        var sound = pickUpName == "Headshot" ? "Interface/PickUpHeadshot" : pickUpSound;
        if (sound != "")
            AudioManager.Instance?.PlaySound(sound);
        if (!PickUps.IsLive)
            return;

        var banner = EffectPool.Take("Effect/PickUp", parent: PickUps);
        banner.Require<Banner>().Show(header, pickUpDescription, Assets.Find<Sprite>(icon), colours);
        EffectPool.Return(banner, Banner.Seconds);
    }

    /// <summary>Makes the effect at an asset path. It is not pooled: the effect removes itself.</summary>
    public static void SpawnEffect(Vector3 pos, string path) => Assets.Load<Template>(path).Spawn(pos);

    /// <summary>Flies an icon from a point of the world to the HUD's "Dino", "Coin" or "Item" counter.</summary>
    public static void SpawnPickEffect(string pickName, Vector3 pickPos)
    {
        if (UIMainScene.Instance is not { } hud || Camera.Main is not { } camera)
            return;

        var seen = camera.ToScreen(pickPos);
        var start = seen.Z > 0 ? FromMiddle(new(seen.X, seen.Y)) : Vector2.Zero;
        EffectPool
            .Take(pickName == "Dino" ? "Effect/Pickeffect2" : "Effect/Pickeffect", parent: hud.CanvasMain)
            .Require<EffectMove>()
            .StartMove(start, FromMiddle(hud.CounterOf(pickName).ScreenCentre), FlightSeconds, pickName);
    }

    /// <summary>Shows the damage of a blow, <paramref name="offset"/> above where its victim stands.</summary>
    public void SpawnBloodDecreased(Vector3 followPos, float offset, float value)
    {
        if (Camera.Main?.ToScreen(followPos + Vectors.Up * (offset + NumberLift)) is not { Z: > 0 } seen)
            return;

        var number = EffectPool.Take("Effect/BloodDecreased", parent: PickBlood);
        number.Require<DamageNumber>().Text.Text = string.Create(CultureInfo.InvariantCulture, $"-{(int)value}");
        number.Require<Widget>().Position = FromMiddle(new(seen.X, seen.Y));
        EffectPool.Return(number, DamageNumber.Seconds);
    }

    private static Vector2 FromMiddle(Vector2 pixel) => pixel / Canvas.PixelsPerUnit - Canvas.ScreenSize / 2;
}
