using System.Reflection;
using System.Runtime.CompilerServices;
using Norvo;
using PrismDrift.Board;
using PrismDrift.Screens;

namespace PrismDrift.Desktop;

/// <summary>Compiles the game's code on another thread, so that the first pop and each first popup need not wait for it.</summary>
static class WarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Begin() => new Thread(Compile) { IsBackground = true }.Start();

    static void Compile()
    {
        // The reader of levels is put together at run time, on its first use.
        JsonHelper.FromJson<LevelData>("""{"array":[{"bubbles":[{"x":0,"t":0}],"boardCondition":{"color":[0],"mission":0}}]}""");

        var types = typeof(Stage).Assembly.GetTypes().Concat(typeof(GameScenes).Assembly.GetTypes());
        foreach (var type in types.Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
