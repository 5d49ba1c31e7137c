using Fernwild.Services.Quests;

namespace Fernwild.Workbench.Driving;

/// <summary>Takes quests from the giver and does them.</summary>
public interface IAdventurer
{
    int Deaths { get; }

    /// <summary>Calls on the giver and accepts what is offered.</summary>
    Quest TakeNext();

    /// <summary>Works at the running quest until it is done; false if time runs out first.</summary>
    bool Pursue(float withinSeconds);
}
