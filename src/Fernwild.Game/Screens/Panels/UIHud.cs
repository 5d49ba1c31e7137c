using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg;

namespace Fernwild.Game.Screens.Panels;

/// <summary>The four vitals of the player's animal, each as a bar with its numbers.</summary>
public sealed class UIHud : Component, IFrameUpdate
{
    /// <summary>Shows only while there is a player.</summary>
    public required Node panel { get; init; }
    public required Readout healthStatus { get; init; }
    public required Readout waterStatus { get; init; }
    public required Readout fatigueStatus { get; init; }
    public required Readout foodStatus { get; init; }

    /// <summary>The animal on show; the player's unless it is set.</summary>
    public Creature? PlayerShared { get; set; }

    public void FrameUpdate()
    {
        panel.Active = Player.Instance is not null;
        if (Player.Instance is not { } player)
            return;
        var animal = PlayerShared ??= player.PlayerCreature;
        healthStatus.Show(animal.Health, animal.MaxHealth);
        waterStatus.Show(animal.Water, Creature.Full);
        fatigueStatus.Show(animal.Stamina, Creature.Full);
        foodStatus.Show(animal.Food, Creature.Full);
    }
}
