using Fernwild.Game.Rpg;
using Fernwild.Game.Screens;

namespace Fernwild.Game.Creatures.Life;

/// <summary>Keeps the HUD and the floating bars in step with the creatures' health.</summary>
internal static class HealthDisplay
{
    /// <summary>Brings up a wild creature's bar when its health has changed, and publishes the new value.</summary>
    public static void ShowChange(Creature creature)
    {
        if (creature.beforeHealth == creature.Health)
            return;
        creature.beforeHealth = creature.Health;
        if (creature.IsWild && creature.Health > 0)
            creature.FollowBlood?.Show();
        else if (creature.IsWild)
            creature.FollowBlood?.Hide();
        Publish(creature);
    }

    public static void Publish(Creature creature)
    {
        if (creature.IsPlayer)
        {
            if (creature.main.IsGameScene)
                UIMainScene.Instance?.UpdateData("Health", creature.Health, creature.MaxHealth);
            Player.Instance?.Health = creature.Health;
        }
        else if (creature.IsWild && creature.FollowBlood is { } bar)
        {
            float lost = creature.MaxHealth - creature.Health;
            if (lost != 0 && MathF.Abs(lost) <= 1)
                return;
            creature.Health = MathF.Min(creature.Health, creature.MaxHealth);
            bar.SetBloodProgress(creature.Health / creature.MaxHealth);
        }
    }

    /// <summary>Puts away the floating bar and the marker on the map.</summary>
    public static void HideSigns(Creature creature)
    {
        creature.Node.Find(Creature.MarkerName)?.Active = false;
        creature.FollowBlood?.Hide();
    }
}
