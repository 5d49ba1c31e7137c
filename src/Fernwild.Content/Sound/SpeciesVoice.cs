using Fernwild.Content.Sound.Synthesis;

namespace Fernwild.Content.Sound;

/// <summary>How a species cries: the kind of throat, and its pitch in hertz, which is lower the larger the animal.</summary>
internal sealed record SpeciesVoice(Throat Throat, float Hertz);
