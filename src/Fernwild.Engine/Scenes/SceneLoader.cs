using Fernwild.Engine.Core;
using Fernwild.Engine.Storage;

namespace Fernwild.Engine.Scenes;

/// <summary>Replaces the present scene with another, between two ticks.</summary>
public static class SceneLoader
{
    /// <summary>Raised when a new scene has come alive, before its components start.</summary>
    public static event Action SceneChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    /// <summary>The name of the present scene; empty before the first.</summary>
    public static string SceneName => Current.Name;

    public static bool IsLoading => Current.Pending is not null;

    private static Loading Current => Launch.State<Loading>();

    /// <summary>Starts loading a scene, in place of any that was on its way.</summary>
    public static SceneLoad Load(string name, bool hold = false) =>
        Current.Pending = new(name, Assets.Load<SceneDefinition>(name)) { Hold = hold };

    internal static void Advance()
    {
        var loading = Current;
        if (loading.Pending is not { } load || !(load.Work.IsCompleted || Launch.Current.Settings.WaitForLoads))
            return;
        load.Work.GetAwaiter().GetResult();
        if (load.Hold)
            return;
        loading.Pending = null;
        Stage.ClearScene();
        Preferences.Flush();
        loading.Name = load.Name;
        Log.Info($"Scene {load.Name}");
        foreach (var root in load.Definition.Build().ToList())
            Stage.Add(root);
        loading.Changed?.Invoke();

        // Generation leaves as much garbage as content. Cleared now, it is given back at once and costs no pause in play.
        if (Launch.Current.Settings.HasWindow && load.Definition.Prepare.Count > 0)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private sealed class Loading
    {
        public string Name { get; set; } = "";
        public SceneLoad? Pending { get; set; }
        public Action? Changed { get; set; }
    }
}
