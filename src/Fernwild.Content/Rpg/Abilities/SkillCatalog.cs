/*
 * Registers a function for each skill that builds its definition for the edition's animal. Add
 * passes the name and the animal's Stature to one method per skill, which fills in the costs,
 * times, tooltip, sound and effect. Freeze and Ice Arrows share AreaRadius, and Ice Arrows also
 * loads Freeze as its predecessor. The number pairs read as a first-level value and a step for
 * each further level, so check a change against maxLevel as well.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Sound;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg.SkillKinds;

namespace Fernwild.Content.Rpg.Abilities;

/// <summary>
/// The six skills, under "Skills" in the order in which they come within reach. Their effects and ranges are made to
/// the size of the edition's animal. Mana comes back at 1 a second, so costs matter more than cooldowns in a long fight.
/// </summary>
internal static class SkillCatalog
{
    public static void Register(Edition edition)
    {
        Add("Fireball", Fireball);
        // The shield alone ignores the Stature, since its aura is fitted to the bearer later.
        Add("Shield", (name, _) => Shield(name));
        Add("Water Jet", WaterJet);
        Add("Freeze", Freeze);
        Add("Ice Arrows", IceArrows);
        Add("Teleport", Teleport);

        // The name serves as both the asset path and the definition's own name. Other code loads
        // by that path, as Ice Arrows does with Freeze, so a rename has to be made there too.
        // Stature.Of runs inside the function, not while Register goes through the list.
        void Add(string name, Func<string, Stature, SkillDefinition> define) =>
            Assets.Register($"Skills/{name}", () => define(name, Stature.Of(edition.Species)));
    }

    /// <summary>The smallest prey pays for its first level.</summary>
    private static ProjectileSkill Fireball(string name, Stature caster) =>
        new()
        {
            name = name,
            image = SkillIcons.Fireball,
            toolTip = ToolTip("Hurls a ball of fire at the animal ahead.", "Damage: {DAMAGE}"),
            maxLevel = 5,
            requiredLevel = new(1, 3),
            requiredSkillExperience = new(10, 110),
            manaCosts = new(12, 1),
            castTime = new(0.2f),
            cooldown = new(5, -0.5f),
            damage = new(20, 8),
            castSound = Sounds.Get("CastProjectile"),
            projectile = FireballEffect.For(caster),
        };

    /// <summary>
    /// Duration grows while cooldown shrinks: 8 s of every 30 at level 1, and 8 + 4 × 2 = 16 s of
    /// every 26 at level 5. Raising maxLevel or either step closes that gap quickly.
    /// </summary>
    private static ShieldSkill Shield(string name) =>
        new()
        {
            name = name,
            image = SkillIcons.Shield,
            toolTip = ToolTip("Stops the bites and blows of other dinosaurs.", "Lasts: {BUFFTIME}"),
            maxLevel = 5,
            requiredLevel = new(3, 3),
            requiredSkillExperience = new(60, 140),
            manaCosts = new(25),
            castTime = new(0.2f),
            cooldown = new(30, -1),
            buffTime = new(8, 2),
            castSound = Sounds.Get("CastShield"),
            effect = ShieldEffect.Aura,
        };

    /// <summary>
    /// The release time is the jet's own lifetime, so the two stay in step. The "four times a
    /// second" in the tooltip is plain text and has to be kept true by hand.
    /// </summary>
    private static JetSkill WaterJet(string name, Stature caster) =>
        new()
        {
            name = name,
            image = SkillIcons.Jet,
            toolTip = ToolTip(
                "A torrent from your mouth. Turn to keep it on your prey.",
                "Damage: {DAMAGE}, four times a second"
            ),
            maxLevel = 5,
            requiredLevel = new(4, 3),
            requiredSkillExperience = new(120, 160),
            manaCosts = new(25, 2),
            castTime = new(0.1f),
            cooldown = new(12),
            releaseTime = new(JetEffect.Lifetime),
            damage = new(5, 2),
            castSound = Sounds.Get("CastJet"),
            jet = JetEffect.For(caster),
        };

    /// <summary>
    /// The same radius goes to the rule and to the effect, so that the ice shows how far the skill
    /// reaches: a reach of 4 gives 14 + 5.2, rounded to 19. Likewise FreezeEffect.Seconds feeds
    /// both the tooltip and the release time. Mana falls with level: 35, 30, 25.
    /// </summary>
    private static FrozenSkill Freeze(string name, Stature caster) =>
        new()
        {
            name = name,
            image = SkillIcons.Freeze,
            toolTip = ToolTip("Locks every wild animal around you in ice.", $"Lasts: {FreezeEffect.Seconds}s"),
            maxLevel = 3,
            requiredLevel = new(5, 4),
            requiredSkillExperience = new(180, 250),
            manaCosts = new(35, -5),
            castTime = new(0.3f),
            cooldown = new(24, -4),
            releaseTime = new(FreezeEffect.Seconds),
            frozenRange = AreaRadius(caster),
            castSound = Sounds.Get("CastFreeze"),
            frozen = FreezeEffect.For(AreaRadius(caster)),
        };

    /// <summary>
    /// Loading the predecessor needs "Skills/Freeze" to be registered before this definition is
    /// built. The long name of IceArrows.Volleys is needed because the plain name means this method
    /// here. The doubled braces leave {DAMAGE} in the text as a token, while the volley count is
    /// written in at once.
    /// </summary>
    private static IceArrowsSkill IceArrows(string name, Stature caster) =>
        new()
        {
            name = name,
            image = SkillIcons.IceArrows,
            toolTip = ToolTip(
                "Rains ice on every wild animal around you.",
                $"Damage: {{DAMAGE}} an arrow, {Game.Rpg.Effects.IceArrows.Volleys} arrows each"
            ),
            maxLevel = 5,
            predecessor = Assets.Load<SkillDefinition>("Skills/Freeze"),
            requiredLevel = new(6, 3),
            requiredSkillExperience = new(250, 200),
            manaCosts = new(35, 2),
            castTime = new(0.3f),
            cooldown = new(18),
            damage = new(6, 2),
            castSound = Sounds.Get("CastIceArrows"),
            iceArrows = IceArrowsEffect.For(caster, AreaRadius(caster)),
        };

    /// <summary>
    /// The circle has to hold tall animals as well as long ones: with a reach of 3 and a height of
    /// 10, the size is 6. At level 3 the cost is down to 50 - 20 = 30 mana and the cooldown to 50 -
    /// 30 = 20 s.
    /// </summary>
    private static TeleportSkill Teleport(string name, Stature caster) =>
        new()
        {
            name = name,
            image = SkillIcons.Teleport,
            toolTip = ToolTip("Opens the map and takes you where you click.", "Works in the valley"),
            maxLevel = 3,
            requiredLevel = new(7, 4),
            requiredSkillExperience = new(300, 300),
            manaCosts = new(50, -10),
            castTime = new(0.3f),
            cooldown = new(50, -15),
            TeleportSize = MathF.Max(caster.Reach, caster.Size.Y * 0.6f),
            castSound = Sounds.Get("CastShield"),
            effect = TeleportEffect.Mark,
        };

    /// <summary>Clear of the caster's own body by about a charge's length.</summary>
    private static float AreaRadius(Stature caster) => MathF.Round(14 + caster.Reach * 1.3f);

    /// <summary>
    /// Braces are doubled only in the interpolated first part, so both parts end up with
    /// single-brace tokens such as {NAME} and {COOLDOWN}. The strength text is inserted as it
    /// stands, so its tokens must already have single braces.
    /// </summary>
    private static string ToolTip(string description, string strength) =>
        $"<b>{{NAME}}</b>  <color=grey>Level {{LEVEL}}</color>\n{description}\n<color=green>{strength}</color>\n"
        + "<color=blue>Mana: {MANACOSTS}</color>   Cooldown: {COOLDOWN}";
}
