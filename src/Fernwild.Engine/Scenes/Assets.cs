using Fernwild.Engine.Core;

namespace Fernwild.Engine.Scenes;

/// <summary>Templates, scenes and definitions by path, such as "Effect/LevelUpEffect". Each is made at first use.</summary>
public static class Assets
{
    public static void Register<T>(string path, Func<T> make)
        where T : class => Shelf<T>().Add(path, new(make));

    /// <summary>Registers a <see cref="Template"/> named after the last part of its path.</summary>
    public static void RegisterTemplate(string path, Func<Node> build) =>
        Register(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public static T? Find<T>(string path)
        where T : class => Shelf<T>().GetValueOrDefault(path)?.Value;

    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at {path}.");

    /// <summary>Everything of that kind under a folder, in the order of registration.</summary>
    public static IEnumerable<T> LoadAll<T>(string folder)
        where T : class =>
        Shelf<T>()
            .Where(entry => entry.Key.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(entry => entry.Value.Value);

    private static OrderedDictionary<string, Lazy<T>> Shelf<T>() => Launch.State<OrderedDictionary<string, Lazy<T>>>();
}
