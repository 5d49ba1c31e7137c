using Fernwild.Engine.Core;

namespace Fernwild.Engine.Scenes;

/// <summary>A component of which a scene has one, reached through <see cref="Instance"/> from its creation on.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    /// <summary>The present scene's one, or none in a scene without it.</summary>
    public static T? Instance => Launch.State<Holder>().Value;

    /// <summary><see cref="Instance"/>, for code that only runs in scenes that have one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    private protected sealed override void Register() => Launch.State<Holder>().Value ??= (T)this;

    private protected sealed override void Unregister()
    {
        if (Instance == this)
            Launch.State<Holder>().Value = null;
    }

    private sealed class Holder
    {
        public T? Value { get; set; }
    }
}
