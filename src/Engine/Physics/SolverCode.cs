using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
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
    private static int started;

    /// <summary>Once a process; returns at once.</summary>
    public static void CompileBehind()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(_ => Compile(typeof(World).Assembly), null);
    }

    // Read from the metadata: listing the library's methods through reflection would make an object for each of its thousands.
    private static unsafe void Compile(Assembly library)
    {
        if (!library.TryGetRawMetadata(out byte* blob, out int length)) return;
        var metadata = new MetadataReader(blob, length);
        foreach (MethodDefinitionHandle handle in metadata.MethodDefinitions)
        {
            MethodDefinition definition = metadata.GetMethodDefinition(handle);
            if ((definition.ImplAttributes & MethodImplAttributes.AggressiveOptimization) == 0
                || (definition.Attributes & MethodAttributes.Abstract) != 0
                || definition.GetGenericParameters().Count > 0
                || metadata.GetTypeDefinition(definition.GetDeclaringType()).GetGenericParameters().Count > 0)
                continue;
            try
            {
                MethodBase method = library.ManifestModule.ResolveMethod(MetadataTokens.GetToken(handle))!;
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or NotSupportedException)
            {
                // One that cannot be compiled ahead of its first call is compiled at that call, as without this.
            }
        }
    }
}
