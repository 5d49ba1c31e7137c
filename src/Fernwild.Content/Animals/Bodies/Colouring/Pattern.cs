namespace Fernwild.Content.Animals.Bodies.Colouring;

/// <summary>How the second body colour lies over the first. It closes up along the back and runs out toward the belly.</summary>
public enum Pattern
{
    /// <summary>Narrow, tapering and a little ragged.</summary>
    Stripes,

    /// <summary>Broad saddles.</summary>
    Bands,

    Spots,

    /// <summary>Large patches parted by a net of pale lines.</summary>
    Patches,

    /// <summary>Irregular blotches.</summary>
    Mottle,
}
