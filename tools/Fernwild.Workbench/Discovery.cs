namespace Fernwild.Workbench;

/// <summary>Finds the workbench's commands and shot lists, so that adding one takes nothing but its own file.</summary>
internal static class Discovery
{
    public static IEnumerable<T> AllOf<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<T>();
}
