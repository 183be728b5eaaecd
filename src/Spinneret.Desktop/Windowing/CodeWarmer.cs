using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;
using Spinneret.Content;
using Spinneret.Game.Core;

namespace Spinneret.Desktop.Windowing;

/// <summary>
/// Compiles the game's code on a thread of its own while the loading bar is up. Left to the moment each method was first
/// called, compiling took half of the slowest loading frames, and two thirds of the one in which the world wakes.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static int s_started;

    /// <summary>Once a process: a second window finds the code compiled.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref s_started, 1) == 0)
            new Thread(() => Warm(Ours())) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>In the order in which the loading first needs them.</summary>
    public static Assembly[] Ours() =>
        [typeof(Stage).Assembly, typeof(SpinneretGame).Assembly, typeof(GameManager).Assembly, typeof(CodeWarmer).Assembly];

    /// <summary>Returns how many methods it compiled. A method it cannot compile is left to its first call.</summary>
    public static int Warm(IEnumerable<Assembly> assemblies)
    {
        var count = 0;
        foreach (var type in assemblies.SelectMany(TypesOf).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters)
                    continue;

                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    count++;
                }
                catch (Exception exception) when (exception is ArgumentException or InvalidOperationException
                    or NotSupportedException or BadImageFormatException or TypeLoadException)
                {
                }
            }
        }

        return count;
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
