namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>What an appendage is, and so how it moves.</summary>
public enum AppendageKind
{
    ForeFin,
    HindFin,

    /// <summary>One of a row of lobes along the side, which beat one after another.</summary>
    Flap,

    Tentacle,

    /// <summary>A jointed arm that curls under to catch things.</summary>
    Grasper,

    Shell,
}
