using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>The aura of a buff, around the one who has it.</summary>
public sealed class BuffSkillEffect : SkillEffect
{
    private const float SizeOverBody = 4;
    private float scaleValue = 1;

    public IReadOnlyList<Template> EffectOnCollision { get; init; } = [];
    public bool CollisionEffectInWorldSpace { get; init; } = true;
    public float CollisionEffectDestroyTimeDelay { get; init; } = 5;
    public Node? target { get; set; }
    public string buffName { get; set; } = "";

    /// <summary>The game times at which it will go, and at which it last stopped a blow.</summary>
    public float EndTime { get; private set; }
    public float LastBlowTime { get; private set; } = float.MinValue;

    /// <summary>The auras of one buff on a creature.</summary>
    public static IEnumerable<BuffSkillEffect> AllOn(Node bearer, string buffName) =>
        bearer.AllBelow<BuffSkillEffect>().Where(aura => aura.buffName == buffName);

    /// <summary>Starts the aura's time again.</summary>
    public void RefreshBuff()
    {
        CancelScheduled();
        EndTime = Clock.Time + destroyAfter;
        After(destroyAfter, Node.Destroy);
    }

    /// <summary>Shows a blow that the aura has stopped.</summary>
    public void OnCollision(Vector3 point, Vector3 normal)
    {
        LastBlowTime = Clock.Time;
        foreach (var template in EffectOnCollision)
        {
            var flash = template.Spawn(point, Rotations.Look(-normal));
            flash.LocalScale *= scaleValue;
            if (!CollisionEffectInWorldSpace)
                flash.SetParent(Node, keepWorldPose: true);
            flash.Destroy(CollisionEffectDestroyTimeDelay);
        }
    }

    protected override void OnStart()
    {
        var (player, scaleStart) = (Player.Required, Node.LocalScale.X);
        var body = player.PlayerCreature.boxscale;
        var fitted = player.ShieldSize > 0.1f;
        Node.LocalScale = new(fitted ? player.ShieldSize : SizeOverBody * MathF.Max(body.X, MathF.Max(body.Y, body.Z)));
        Node.SetLocal(fitted ? player.ShieldPos : Node.LocalPosition, Quaternion.Identity);
        scaleValue = Node.LocalScale.X / scaleStart;
    }
}
