namespace Fernwild.Game.Species.Actions;

/// <summary>One cell of a species' tables: something that is done to an animal in a physics step.</summary>
public abstract record StepAction
{
    public abstract void Run(SpeciesCreature creature);

    /// <summary>
    /// This action as one form of one species runs it, with its names looked up; nothing when that form leaves it out.
    /// </summary>
    public virtual StepAction? Resolve(SpeciesRules rules, SpeciesForm form) => this;

    /// <summary>The single actions that this one comes to, in order.</summary>
    public virtual IEnumerable<StepAction> Unfold() => [this];
}
