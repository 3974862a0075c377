using System.Reflection;
using System.Runtime.CompilerServices;

namespace DeadlockDrive.Platform.Hosting;

/// <summary>
/// Compiles every method of the given assemblies before its first call, on a background thread while the menus
/// are up: otherwise the first zombies, weapons, blasts and pick-ups of a run pay for compiling their code in the
/// frame they first appear (tens of milliseconds). A published build compiled ahead of time has little left to do
/// here; what it has is found quickly.
/// </summary>
public static class CodeWarmUp
{
    private static readonly object gate = new();
    private static Task<int>? running;

    /// <summary>Starts the warm-up once per process (later calls return the same task); its result is the methods prepared.</summary>
    public static Task<int> Start(params Assembly[] assemblies)
    {
        lock (gate)
        {
            return running ??= Task.Factory.StartNew(() =>
            {
                Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
                return Prepare(assemblies);
            }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }
    }

    /// <summary>Compiles every concrete, non-generic method and constructor of <paramref name="assemblies"/> here and now.</summary>
    public static int Prepare(IEnumerable<Assembly> assemblies)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        int prepared = 0;
        foreach (var assembly in assemblies)
        {
            foreach (var type in TypesOf(assembly))
            {
                if (type is null || type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(all)) prepared += TryPrepare(method) ? 1 : 0;
                foreach (var ctor in type.GetConstructors(all)) prepared += TryPrepare(ctor) ? 1 : 0;
            }
        }

        return prepared;
    }

    private static Type?[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types;
        }
    }

    private static bool TryPrepare(MethodBase m)
    {
        if (m.IsAbstract || m.ContainsGenericParameters) return false;
        var impl = m.MethodImplementationFlags;
        if ((impl & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0 || (m.Attributes & MethodAttributes.PinvokeImpl) != 0) return false;
        try
        {
            RuntimeHelpers.PrepareMethod(m.MethodHandle);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException
                                      or InvalidProgramException or NotSupportedException or FileNotFoundException)
        {
            // Left to compile on first call, as without the warm-up.
            return false;
        }
    }
}
