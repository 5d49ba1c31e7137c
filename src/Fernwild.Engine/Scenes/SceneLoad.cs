using System.Collections.Concurrent;

namespace Fernwild.Engine.Scenes;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is prepared and only waits to take over.</summary>
    public const float Ready = 0.9f;

    private int jobsDone;

    internal SceneLoad(string name, SceneDefinition definition)
    {
        Name = name;
        Definition = definition;
        Work = definition.Prepare.Count == 0 ? Task.CompletedTask : Task.Run(Prepare);
    }

    public string Name { get; }

    /// <summary>While this is set, the present scene stays.</summary>
    public bool Hold { get; set; }

    public float Progress => Work.IsCompleted ? Ready : Ready * jobsDone / (Definition.Prepare.Count + 1);

    internal SceneDefinition Definition { get; }
    internal Task Work { get; }

    private void Prepare() => Parallel.ForEach(Partitioner.Create([.. Definition.Prepare], loadBalance: true), job =>
        {
            job();
            Interlocked.Increment(ref jobsDone);
        });
}
