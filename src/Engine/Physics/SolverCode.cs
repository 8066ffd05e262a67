using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;

namespace Engine;

/// <summary>
/// The physics library marks its contact solver's methods to be compiled at run time only, never ahead with the rest of the
/// game. Compiled on a worker as the first simulation starts, they are ready by the first step that touches anything instead
/// of being compiled inside it (milliseconds of the first frame after a load).
/// </summary>
internal static class SolverCode
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static int started;

    /// <summary>Once a process; returns at once.</summary>
    public static void CompileBehind()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(_ => Compile(typeof(World).Assembly), null);
    }

    private static void Compile(Assembly library)
    {
        foreach (Type type in library.GetTypes())
        {
            if (type.ContainsGenericParameters) continue;
            foreach (MethodInfo method in type.GetMethods(Declared))
            {
                if ((method.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) == 0
                    || method.IsAbstract || method.ContainsGenericParameters)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or NotSupportedException)
                {
                    // One that cannot be compiled ahead of its first call is compiled at that call, as without this.
                }
            }
        }
    }
}
