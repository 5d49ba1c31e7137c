using System.Collections;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.Animals.Bodies.Skinning;

/// <summary>Levels of detail that are meshed when one is first looked at, which a run with no window never does.</summary>
internal sealed class LazyLevels(Skinner skinner) : IReadOnlyList<Mesh>
{
    private readonly Lazy<Mesh[]> meshes = new(skinner.MakeMeshes);

    public int Count => Skinner.LevelCount;

    public Mesh this[int index] => meshes.Value[index];

    public IEnumerator<Mesh> GetEnumerator() => meshes.Value.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
