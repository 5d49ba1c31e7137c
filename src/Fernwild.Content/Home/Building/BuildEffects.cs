/*
 * Listens to the build events from its creation on and answers them with sound, dust and motion.
 * Placing and destroying both go through Announce, and placing also runs SpringUp on the model.
 */
using Fernwild.Content.Sound;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell.Sound;
using Fernwild.Services.Building;

namespace Fernwild.Content.Home.Building;

/// <summary>A piece that the player places springs up in a puff of dust, and one that is destroyed leaves another.</summary>
internal sealed class BuildEffects : Component
{
    private const float SpringSeconds = 0.4f;
    /// <summary>
    /// Serves both as the longest life of a dust particle and as the delay before its node is
    /// destroyed, so no puff is cut short.
    /// </summary>
    private const float DustSeconds = 1.2f;

    /// <summary>For a piece of radius 1.</summary>
    private static readonly ParticleSettings Dust = new()
    {
        Burst = 22,
        Lifetime = new(0.5f, DustSeconds),
        Volume = new Vector3(0.8f, 0.05f, 0.8f),
        Cone = 80,
        Speed = new(0.6f, 1.5f),
        Drag = 2,
        Size = new(0.35f, 0.7f),
        Growth = 2,
        Colour = Colour.Hex(0xF2E6C4, 0.55f),
        FadeOut = 0.7f,
    };

    protected override void OnCreate()
    {
        BuildEvents.Required.PieceInstantiated += OnPlaced;
        BuildEvents.Required.PieceDestroyed += piece => Announce(piece, "Break");
    }

    private static void Announce(Piece piece, string sound)
    {
        AudioManager.Instance?.PlaySound(Sounds.Get(sound));
        var dust = new Node("Dust") { LocalPosition = piece.Node.Position, LocalScale = new(piece.Definition.Radius) };
        // The dust joins the stage and not the piece, so it outlasts a piece that is destroyed.
        Stage.Add(dust.With(new ParticleEmitter(Dust))).Destroy(DustSeconds);
    }

    private static IEnumerable<Wait> SpringUp(Node model)
    {
        for (float age = 0; age < SpringSeconds; age += Clock.Step)
        {
            float left = 1 - age / SpringSeconds;
            // Swings one and a half times while dying away: the height starts at 0.4, reaches
            // about 1.27 after a third of the time and settles at 1.
            float squash = 0.6f * left * left * MathF.Cos(age / SpringSeconds * 1.5f * MathF.Tau);
            model.LocalScale = new(1 + squash / 4, 1 - squash, 1 + squash / 4);
            yield return Wait.Seconds(Clock.Step);
        }
        // The loop ends without a step at exactly full time, so the true size is set here.
        model.LocalScale = Vector3.One;
    }

    private static void OnPlaced(Piece piece)
    {
        // Pieces that appear in any other mode get no sound, dust or spring.
        if (Builder.Required.Mode != BuildMode.Placement)
            return;
        Announce(piece, "Build");
        piece.Run(SpringUp(piece.Model.Node));
    }
}
