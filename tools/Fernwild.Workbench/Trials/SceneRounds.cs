using Fernwild.Content.Interface;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Trials;

/// <summary>Goes round and round the scenes, and watches for any that is not let go of.</summary>
public sealed class SceneRounds(GameDriver game)
{
    private static readonly (string Scene, Key Panel)[] Route =
    [
        (SceneNames.Game, WindowKeys.Bag),
        (SceneNames.Hub, WindowKeys.Species),
        (SceneNames.Home, Key.B),
        (SceneNames.Hub, WindowKeys.Colours),
    ];

    private readonly List<(string Name, WeakReference Root)> left = [];
    private int beforeLastRound;

    /// <summary>Raised with a panel open, and again after a little play.</summary>
    public event Action? Posed;

    /// <summary>Scene changes in a round, not counting the loading screens between them.</summary>
    public static int Length => Route.Length;

    /// <summary>Goes round once, from the hub to the hub.</summary>
    public void GoRound()
    {
        beforeLastRound = left.Count;
        foreach (var (scene, panel) in Route)
        {
            NoteRoots();
            game.TravelTo(scene);
            game.Tap(panel);
            game.Play(0.3f);
            Posed?.Invoke();
            game.GetClear();
            game.Hold(Key.W, 2);
            Posed?.Invoke();
        }
    }

    /// <summary>
    /// The roots of past scenes that something still holds on to. The last round's do not count: a buffer may keep
    /// what was last put in it until it is next used.
    /// </summary>
    public List<string> Lingering()
    {
        GC.Collect();
        return
        [
            .. left[..beforeLastRound]
                .Where(past => past.Root.Target is Node { IsDestroyed: true })
                .Select(past => past.Name),
        ];
    }

    private void NoteRoots() =>
        left.AddRange(Stage.Roots.Select(root => ($"{SceneLoader.SceneName}/{root.Name}", new WeakReference(root))));
}
