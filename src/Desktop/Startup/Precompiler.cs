using System.Reflection;
using System.Runtime.CompilerServices;
using Lanternfall.Game.Foundation;
using Lanternfall.Services;

namespace Lanternfall.Desktop;

/// <summary>Compiles code ahead of its first call, which would otherwise hold up the frame that first opens a panel.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Takes a few seconds and runs none of the code, so it is safe on any thread. Generic code is left out.</summary>
    public static void CompileGame()
    {
        Type[] oneOfEachProject = [typeof(Launcher), typeof(World), typeof(OnlineServices), typeof(GameEntry)];
        var methods = oneOfEachProject.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() != null);
        try
        {
            foreach (var method in methods)
            {
                // A virtual method is passed over until something has asked for its address.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
        catch (Exception)
        {
            // The rest is compiled when it is called, and a fault is reported then.
        }
    }
}
