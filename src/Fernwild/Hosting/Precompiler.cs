using System.Reflection;
using System.Runtime.CompilerServices;
using Fernwild.Content;
using Fernwild.Engine.Core;
using Fernwild.Game.Shell;
using Fernwild.Services.Pooling;

namespace Fernwild.Hosting;

/// <summary>
/// Has the game's code compiled on a spare core while the player is in the menus. The runtime would compile each method
/// at its first call, which makes a hitch of the first bite, the first flyer and the first opening of every panel.
/// </summary>
internal static class Precompiler
{
    /// <summary>With fewer there is none to spare, and the start screen would come later.</summary>
    private const int FewestCores = 4;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>A type of each assembly, those first whose code is needed first.</summary>
    private static readonly Type[] Landmarks =
    [
        typeof(Launch),
        typeof(Screen),
        typeof(ObjectPool),
        typeof(SceneNames),
        typeof(Edition),
    ];

    public static void Start()
    {
        if (Environment.ProcessorCount >= FewestCores)
            new Thread(CompileAll) { Name = nameof(Precompiler), IsBackground = true }.Start();
    }

    private static void CompileAll()
    {
        foreach (var type in Landmarks.SelectMany(landmark => landmark.Assembly.GetTypes()))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (!IsWorthCompiling(method))
                continue;
            // A virtual method is passed over until it has an entry point, which asking for its address gives it.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>Most of what the compiler writes for records and properties is never called, or is inlined where it is.</summary>
    private static bool IsWorthCompiling(MethodBase method) =>
        !method.ContainsGenericParameters
        && method.GetMethodBody() is not null
        && (!method.IsDefined(typeof(CompilerGeneratedAttribute)) || method.Name.StartsWith('<'));
}
