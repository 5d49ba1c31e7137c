using Fernwild.Content.Sound;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg.Items;
using static Fernwild.Game.Rpg.Items.PotionItem;

namespace Fernwild.Content.Rpg.Items;

/// <summary>One of the five potions, which kills drop and the shop sells.</summary>
internal sealed record Potion(string Name, UsageType Type, float Value, int Price, uint Hue, string Effect)
{
    private const int Stack = 10;

    // A revival from the bag is cheaper than one at the game-over panel, as it has to be drunk beforehand.
    // csharpier-ignore
    public static IReadOnlyList<Potion> All { get; } =
    [
        new("Health Potion",  UsageType.Health,          50,  20, 0xF0453A, "Heals {USAGEVALUE} health."),
        new("Mana Potion",    UsageType.Mana,            50,  20, 0x2F9BFF, "Restores {USAGEVALUE} mana."),
        new("Revival Potion", UsageType.Revival,         1,   80, 0x3EDC86, "When you next fall, you rise again. Wears off if you quit the game."),
        new("Growth Potion",  UsageType.LevelExperience, 100, 60, 0xFFAE24, "Gives {USAGEVALUE} level experience."),
        new("Skill Potion",   UsageType.SkillExperience, 100, 60, 0xB264FF, "Gives {USAGEVALUE} skill experience."),
    ];

    public Colour Colour => Colour.Hex(Hue);

    /// <summary>Its pickup, as the loot table knows it.</summary>
    public string DropPath => $"ItemDrop/Inventory{(Type == UsageType.Health ? "Blood" : Type)}";

    public Sprite Icon { get; } = PotionIcons.Draw(Type, Hue);

    public static Potion Named(string name) => All.First(potion => potion.Name == name);

    public PotionItem Define() =>
        new()
        {
            name = Name,
            CurrentType = Type,
            usageValue = Value,
            maxStack = Stack,
            buyPrice = Price,
            sellPrice = Price / 2,
            image = Icon,
            drop = Assets.Load<Template>(DropPath),
            successfulUseSound = Sounds.Get("Potion"),
            toolTip = $"<b>{{NAME}}</b>\n{Effect}\n<color=yellow>Price: {{BUYPRICE}}</color>",
        };
}
