namespace Fernwild.Content.Animals.Bodies.Skinning;

/// <summary>Says which bones move each point of a part.</summary>
public interface IBinding
{
    /// <summary>Shares <paramref name="weight"/> out among the bones, adding to what each has.</summary>
    void Share(Vector3 point, float weight, Span<float> weights);
}
