/*
 * Holds the design data of a skill and the steps that all kinds share: the check before a cast,
 * the cast sound, the tooltip and the building of effects. Subclasses supply Apply, and extend
 * FillTokens for their own values. Numbers that depend on level are read through Get with the
 * skill's level, so a definition keeps no state of a particular caster.
 */
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Rpg.SkillKinds;

/// <summary>A skill as it is designed. Definitions are assets under "Skills".</summary>
public abstract class SkillDefinition : Definition
{
    internal static readonly DefinitionRegistry<SkillDefinition> Registry = new("Skills", "skill");

    public static IReadOnlyDictionary<string, SkillDefinition> dict => Registry.All;

    public bool learnDefault { get; init; }
    public SkillDefinition? predecessor { get; init; }
    public int predecessorLevel { get; init; } = 1;
    public LevelBasedInt requiredLevel { get; init; }
    public LevelBasedLong requiredSkillExperience { get; init; }
    public int maxLevel { get; init; } = 1;
    public LevelBasedInt manaCosts { get; init; }
    public LevelBasedFloat castTime { get; init; }
    public LevelBasedFloat cooldown { get; init; }

    /// <summary>For the tooltip only.</summary>
    public LevelBasedFloat castRange { get; init; }

    /// <summary>How long a freeze area or a jet lasts.</summary>
    public LevelBasedFloat releaseTime { get; init; }

    public AudioClip? castSound { get; init; }

    /// <summary>
    /// Health and mana come from the Player singleton, not from the caster passed in. A cost equal
    /// to the current mana is enough.
    /// </summary>
    public virtual bool CanCast(Node caster, int skillLevel) =>
        Player.Required.Health > 0 && manaCosts.Get(skillLevel) <= Player.Required.CurrentMana;

    public void OnCastStarted(Node caster)
    {
        if (castSound is not null)
            caster.Get<AudioSource>()?.PlayOnce(castSound);
    }

    /// <summary>
    /// Implementations neither compare nor spend mana, so that is left to the caller.
    /// </summary>
    public abstract void Apply(Node caster, int skillLevel);

    /// <summary>
    /// The requirements shown are those of level 1, whatever level the rest of the text describes.
    /// </summary>
    public string ToolTip(int level, bool showRequirements)
    {
        var text = FillTokens(toolTip, level);
        if (!showRequirements)
            return text;
        text +=
            $"\n<b><i>Required Level: {requiredLevel.Get(1)}</i></b>\n"
            + $"<b><i>Required Skill Exp.: {requiredSkillExperience.Get(1)}</i></b>\n";
        return predecessor is null
            ? text
            : $"{text}<b><i>Required Skill: {predecessor.name} Lv. {predecessorLevel} </i></b>\n";
    }

    /// <summary>
    /// Overrides chain through the base call, so a buff's text passes through these tokens, then
    /// the bonuses, then its duration.
    /// </summary>
    protected virtual string FillTokens(string text, int level) =>
        text.Fill("{NAME}", name)
            .Fill("{LEVEL}", level)
            .Fill("{CASTTIME}", DurationText.PrettySeconds(castTime.Get(level)))
            .Fill("{COOLDOWN}", DurationText.PrettySeconds(cooldown.Get(level)))
            .Fill("{CASTRANGE}", castRange.Get(level))
            .Fill("{MANACOSTS}", manaCosts.Get(level));

    /// <summary>A detached copy of an effect, to be filled in; none, with a warning, when the template is missing.</summary>
    protected T? BuildEffect<T>(Template? template, string kind = "projectile")
        where T : Component
    {
        // The null result lets Apply end without an effect.
        if (template is null)
            Log.Warning($"{name}: missing {kind}");
        return template?.Build().Require<T>();
    }
}
