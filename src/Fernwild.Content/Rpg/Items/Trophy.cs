using Fernwild.Content.Animals;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg.Items;

namespace Fernwild.Content.Rpg.Items;

/// <summary>
/// A piece of equipment. The rules add its attack, defence and speed to numbers that differ tenfold between species,
/// so here they are percentages of the wearer's own, and each edition gets the whole numbers that those come to.
/// </summary>
/// <param name="Tier">From 0, common, to 2, legendary.</param>
internal sealed record Trophy(string Name, TrophyKind Kind, int Tier, int Price)
{
    private static readonly (string Name, string Colour)[] Tiers =
    [
        ("Common", "white"),
        ("Rare", "cyan"),
        ("Legendary", "orange"),
    ];

    // The starting coins buy two common pieces, an hour's hunting the rare ones, and the legendary ones are a goal.
    // csharpier-ignore
    public static IReadOnlyList<Trophy> All { get; } =
    [
        new("Chipped Tooth",  TrophyKind.Tooth, 0, 80)  { Attack = 15, Health = 3 },
        new("Serrated Fang",  TrophyKind.Tooth, 1, 280) { Attack = 35, Health = 6 },
        new("Tyrant Fang",    TrophyKind.Tooth, 2, 800) { Attack = 70, Health = 12 },
        new("Worn Claw",      TrophyKind.Claw,  0, 70)  { Speed = 5 },
        new("Sickle Claw",    TrophyKind.Claw,  1, 240) { Speed = 10, Attack = 10 },
        new("Storm Talon",    TrophyKind.Claw,  2, 700) { Speed = 16, Attack = 25 },
        new("Tough Hide",     TrophyKind.Hide,  0, 80)  { Defence = 20, Health = 15 },
        new("Scaled Hide",    TrophyKind.Hide,  1, 280) { Defence = 50, Health = 30 },
        new("Armoured Hide",  TrophyKind.Hide,  2, 800) { Defence = 100, Health = 60 },
        new("Amber Drop",     TrophyKind.Amber, 0, 90)  { Cooldown = 1, Health = 5 },
        new("Fern Amber",     TrophyKind.Amber, 1, 300) { Cooldown = 2, Health = 10 },
        new("Ancient Amber",  TrophyKind.Amber, 2, 900) { Cooldown = 4, Health = 25 },
    ];

    private Sprite Icon { get; } = TrophyIcons.Draw(Kind, Tier);
    private int Attack { get; init; }
    private int Defence { get; init; }
    private int Speed { get; init; }
    private int Health { get; init; }
    private int Cooldown { get; init; }

    public EquipmentItem Define(string species)
    {
        var wearer = StatsCatalog.Get(species);
        float pace = wearer.MoveSpeed ?? SpeciesCatalog.Get(species).RunForce * CreatureObject.Scale;

        // An animal that never attacks is paid in health instead.
        var (attack, health) = wearer.CanAttack ? (Attack, Health) : (0, Health + Attack);
        return new()
        {
            name = Name,
            category = $"{Tiers[Tier].Name} {Kind.ToString().ToLowerInvariant()}",
            buyPrice = Price,
            sellPrice = Price / 2,
            image = Icon,
            damageBonus = Share(attack, wearer.Mass * wearer.Damage),
            defenseBonus = Share(Defence, wearer.Mass * wearer.Armour),
            speedBonus = Share(Speed, pace),
            healthBonus = health,
            cooldownBonus = Cooldown,
            toolTip =
                $"<b><color={Tiers[Tier].Colour}>{{NAME}}</color></b>\n<color=grey>{{CATEGORY}}</color>\n"
                + Line(attack, "+{DAMAGEBONUS} attack")
                + Line(Defence, "+{DEFENSEBONUS} defence")
                + Line(Speed, "+{SPEEDBONUS} speed")
                + Line(Cooldown, "Skills are ready {COOLDOWNBONUS} s sooner")
                + Line(health, "+{HEALTHBONUS} health")
                + "<color=yellow>Price: {BUYPRICE}</color>",
        };
    }

    private static string Line(int bonus, string text) => bonus > 0 ? $"<color=green>{text}</color>\n" : "";

    /// <summary>Each tier is worth more than the one below, however small the wearer.</summary>
    private int Share(int percent, float whole) =>
        percent == 0 ? 0 : Math.Max(Tier + 1, (int)MathF.Round(whole * percent / 100));
}
