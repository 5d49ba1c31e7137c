/*
 * Builds the things a player can collect, and the burst of glitter for an interaction. Register
 * hands Assets a delegate for each template, and the delegate looks up the species' stature when
 * it runs. Coins and potions are made by Floating and then given the component that holds their
 * reward; the box is assembled separately from the same marker, beam, particles and sensor. In
 * both, the root carries the sensor and the reward unscaled, and a child carries the scaled model.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Graphics.Effects;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Quests;
using Fernwild.Content.Rpg.Items;
using Fernwild.Content.Sound;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Decor;
using Fernwild.Game.Creatures.Pickups;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg.Items;
using Fernwild.Services.Minimap;

namespace Fernwild.Content.Rpg.Treasure;

/// <summary>The templates under "ItemDrop": coins, potions and the treasure box, each sized for the player to see and touch.</summary>
public static class Pickups
{
    /// <summary>
    /// ValleyTreasure passes this path to a Cache, which loads the template only once the player
    /// comes near, so it must be registered by then.
    /// </summary>
    public const string Box = "ItemDrop/Box";

    private static readonly Colour Gold = Colour.Hex(0xFFCE48);

    /// <summary>From a pickup to the nearest part of the player that takes it. Wide enough not to slip between the legs.</summary>
    public static float Reach(Stature player) => 1.6f + MathF.Min(player.Size.X, player.Size.Z / 3) / 2;

    /// <summary>A trigger about something on the ground, tall enough to meet the belly of a player who steps over it.</summary>
    public static Collider Sensor(Stature player, float margin = 0) =>
        new()
        {
            Shape = Shape.Capsule(Vector3.Zero, Vectors.Up * player.Size.Y * 0.4f, Reach(player) + margin),
            IsTrigger = true,
        };

    /// <summary>A model that floats in a shaft of light, where the player's bag will notice it. Add what it gives.</summary>
    public static Node Floating(Stature player, Mesh mesh, Colour light)
    {
        var pickup = Collectable(light);
        // The scale is set on the mount and not on the root, because the sensor on the root is
        // already measured from the player's size.
        var mount = pickup
            .AddChild(new Node("Mount") { LocalScale = new(ModelScale(player)) })
            .With(new Swell { GrowSeconds = 0.3f });
        // As a child of the mount the beam shrinks with the model: at the least scale, 0.55, its
        // factor of 16 comes to 8.8.
        mount.AddShape(
            EffectParts.Beam,
            EffectParts.Veil(light.WithAlpha(0.5f)),
            new(0.45f, 16, 0.45f),
            Vectors.Up * 1.8f
        );
        mount
            .AddChild("Model")
            .With(
                new MeshView
                {
                    Mesh = mesh,
                    Material = new SurfaceMaterial
                    {
                        Gloss = 0.9f,
                        Translucency = 0.7f,
                        Emission = light * 0.16f,
                    },
                },
                new PowerUpAnimation { scaleMax = 1.12f, yOffsetAmplitude = 0.3f }
            );
        // The halo begins with a burst of one, so the glow need not wait for the first timed
        // particle. After that one follows each second and lives for two, so that they overlap.
        mount.Emitting(Twinkle(light), Halo(light));
        return pickup.With(Sensor(player));
    }

    internal static void Register(Edition edition)
    {
        Assets.RegisterTemplate("Effect/InteractEffect", () => Glitter(Stature.Of(edition.Species)));
        Assets.RegisterTemplate(Loot.Coin, () => Coins(Stature.Of(edition.Species)));
        Assets.RegisterTemplate(Box, () => Chest(Stature.Of(edition.Species)));
        // The loop gives each potion its own variable, so each delegate keeps its own potion and
        // flask.
        foreach (var potion in Potion.All)
        {
            // The mesh is built when the first drop of this potion needs it, and later drops share
            // it. The item definition is also looked up inside the delegate, so it has to exist by
            // the time a drop is built, not when the template is registered.
            var flask = new Lazy<Mesh>(() => TreasureModels.Flask(potion.Colour));
            Assets.RegisterTemplate(potion.DropPath, () =>
                Floating(Stature.Of(edition.Species), flask.Value, potion.Colour)
                    .With(new ItemDrop { itemData = ItemDefinition.dict[potion.Name] }, Deeds.OfPickup(potion.Name))
            );
        }
    }

    /// <summary>
    /// The floor keeps pickups visible for a small player: a presence of 0.3 gives 0.55, while 1.2
    /// stays 1.2.
    /// </summary>
    private static float ModelScale(Stature player) => MathF.Max(0.55f, player.Presence);

    private static Node Collectable(Colour light) =>
        new Node("Pickup") { Tag = "DropItem", Layer = Layers.PlayerSensor }.With(
            new MapMarker
            {
                Colour = light,
                Size = 16,
                Icon = Icons.Star,
            }
        );

    /// <summary>
    /// At a rate of 9 and a life of 0.7 to 1.2, some six to eleven stars are alive together.
    /// </summary>
    private static ParticleSettings Twinkle(Colour light) =>
        new()
        {
            Rate = 9,
            Lifetime = new(0.7f, 1.2f),
            Volume = new(2),
            Speed = new(0.6f, 1.8f),
            Size = new(0.5f, 1.1f),
            Spin = new(-90, 90),
            Colour = Colour.Lerp(light, Colour.White, 0.4f),
            FadeIn = 0.3f,
            Texture = ParticleTextures.Star,
            Glows = true,
        };

    /// <summary>Water and darkness drain a model's colours, but not this.</summary>
    private static ParticleSettings Halo(Colour light) =>
        new()
        {
            Burst = 1,
            Rate = 1,
            Lifetime = 2,
            Size = 6.5f,
            Colour = light.WithAlpha(0.55f),
            FadeIn = 0.5f,
            FadeOut = 0.5f,
            Glows = true,
        };

    private static Node Coins(Stature player) =>
        Floating(player, TreasureModels.Coin, Gold)
            .With(new ItemCoins { CoinSound = Sounds.Get("DropItemShow"), CoinSound2 = Sounds.Get("Gold") });

    /// <summary>
    /// Does not go through Floating, so the box stands still on the ground, without the swelling
    /// and bobbing of the other pickups.
    /// </summary>
    private static Node Chest(Stature player)
    {
        // For a presence of 1 the box is drawn at 1.2, and the same 1.2 widens its sensor below,
        // so the player need not push into the wood to touch it.
        float scale = ModelScale(player) * 1.2f;
        var box = Collectable(Gold);
        var model = box.AddChild(new Node("Model") { LocalScale = new(scale) });
        model.Add(
            new MeshView
            {
                Mesh = TreasureModels.Chest,
                Material = new SurfaceMaterial
                {
                    Gloss = 0.1f,
                    Translucency = 0.4f,
                    Emission = Gold * 0.04f,
                },
            }
        );
        // The offset is in the mesh's own units. The chest's rim is at 1.8 and its coins at 2.2,
        // so 2.5 puts the glints just above the hoard.
        model.AddChild("Glints", Vectors.Up * 2.5f).Emitting(Twinkle(Gold), Halo(Gold));
        model.AddShape(
            EffectParts.Beam,
            EffectParts.Veil(Gold.WithAlpha(0.4f)),
            new(0.7f, 14, 0.7f),
            Vectors.Up * 2.4f
        );
        return box.With(Sensor(player, margin: scale), new ItemBox { CoinSound = Sounds.Get("Gold") });
    }

    /// <summary>
    /// This is an effect only, with no tag, marker or sensor, so the scale can go on the root.
    /// AutoDestroy is there to remove the node, since nothing here keeps hold of it.
    /// </summary>
    private static Node Glitter(Stature player) =>
        new Node("Glitter") { LocalScale = new(ModelScale(player)) }
            .Emitting(EffectParts.Sparks(Colour.Hex(0xFFF1B8), 26, 16, 1.4f))
            .WithShockWave(Colour.Hex(0xFFF1B8, 0.7f), 4, 0.35f)
            .With(new AutoDestroy());
}
