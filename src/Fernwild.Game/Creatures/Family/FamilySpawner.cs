using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Home;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Creatures.Family;

/// <summary>Brings the partner and the children into the valley or the home.</summary>
internal sealed class FamilySpawner(SpawnManager spawner)
{
    private const float WildPartnerRange = 500;
    private const float PartnerRange = 50;
    private const float ChildRange = 20;

    /// <summary>The chance in 100 that one of the family at home seeks the player out, sooner than stroll off.</summary>
    private const int Fondness = 70;
    private const int Always = 100;

    private static Creature Leader => Player.Required.PlayerCreature;
    private FamilySites Sites => new(spawner, Leader);

    /// <summary>Makes an animal one of the player's family.</summary>
    public static void Adopt(Creature member, Creature leader)
    {
        member.IsFollower = true;
        // The family mostly runs behind the camera, where any other animal would stand still.
        member.IsAlwaysVisible = true;
        member.Flank = FlankOf(member, leader);
        member.PathEditor.Clear();
        // A partner that the player has hurt from afar would otherwise go on with the fight.
        member.ResetTarget();
        member.behavior = Behaviors.None;
        member.FollowBlood?.Hide();
        if (leader.main.IsGameScene)
        {
            member.AddFriend(leader.Node);
            member.Node.Add(new Straggler(member, leader));
        }
        else
        {
            member.PathEditor.Add(new(leader.Node, PathType.Walk, TargetAction.None, Fondness));
        }
    }

    public void SpawnFamily(Manager world)
    {
        if (spawner.PartnerDinos is { } partner)
            SpawnPartner(partner, world);
        foreach (var child in spawner.YoungDinos)
        {
            if (child.IsBorn && (!world.IsGameScene || child.IsFollow))
                SpawnChild(child, place: null);
        }
    }

    public Node SpawnChild(ChildData data, Vector3? place)
    {
        var child = Spawn("Family/Child", data, place ?? Sites.Beside(ChildRange));
        Adopt(child, Leader);
        return child.Node;
    }

    /// <summary>The next free place beside the player, to the right and the left by turns.</summary>
    private static float FlankOf(Creature member, Creature leader)
    {
        int taken = leader.main.creaturesList.Count(other => other.IsFollower && other != member);
        float room =
            0.2f * leader.boxscale.Z + (1 + taken / 2) * 0.75f * MathF.Max(member.boxscale.Z, 2 * member.boxscale.X);
        return taken % 2 == 0 ? room : -room;
    }

    private static Creature Spawn(string template, FamilyData data, Vector3 place)
    {
        float heading = (Leader.Position - place).Yaw();
        var creature = Assets.Load<Template>(template).Spawn(place, Rotations.Euler(0, heading, 0)).Require<Creature>();
        creature.anm[AnimatorParameters.Turn] = heading;
        var skin = creature.Node.Require<PlayerSkin>();
        skin.LoadFamilyColor(data);
        skin.UpdateName();
        return creature;
    }

    private static void LeaveWaiting(Creature partner)
    {
        var haunt = Stage.Add(new Node("Partner's haunt") { LocalPosition = partner.Position });
        partner.PathEditor.Add(new(haunt, PathType.Walk, TargetAction.None, Always));
        partner.Node.Find(Creature.MarkerName)?.Active = true;
        partner.Node.Find(Follower.NodeName)?.Active = true;
    }

    private void SpawnPartner(FamilyData data, Manager world)
    {
        const string Template = "Family/Partner";
        bool isAtHome = world.environmentState == EnvironmentState.HomeScene;
        if (!SaveStore.FoundPartner)
        {
            if (world.IsGameScene)
                LeaveWaiting(Spawn(Template, data, Sites.FarFrom(WildPartnerRange)));
        }
        else if (isAtHome || (world.IsGameScene && SaveStore.PartnerFollow))
        {
            var partner = Spawn(Template, data, Sites.Beside(PartnerRange));
            Adopt(partner, Leader);
            UIHomeScene.Instance?.PartnerCreature = partner;
        }
    }
}
