namespace Fernwild.Content.Animals.Bodies.Colouring;

/// <summary>One of a species' three colourings, with the colours as 0xRRGGBB.</summary>
/// <param name="Pattern">How the second body colour is laid on.</param>
/// <param name="Body1">The flanks.</param>
/// <param name="Body2">The back and the pattern.</param>
/// <param name="Belly">The underside.</param>
/// <param name="Detail">Crests, sails and other display.</param>
public sealed record Skin(Pattern Pattern, uint Body1, uint Body2, uint Belly, uint Detail);
