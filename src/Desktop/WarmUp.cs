using System.Reflection;
using Norvo;
using PrismDrift.Board;
using PrismDrift.Screens;

namespace PrismDrift.Desktop;

/// <summary>Compiles the game's code on another thread, so that the first pop and each first popup need not wait for it.</summary>
static class WarmUp
{
    public static void Begin() => new Thread(Compile) { IsBackground = true }.Start();

    static void Compile()
    {
        // The reader of levels is put together at run time, on its first use.
        JsonHelper.FromJson<LevelData>("""{"array":[{"bubbles":[{"x":0,"t":0}],"boardCondition":{"color":[0],"mission":0}}]}""");

        var ours = OurMethods();
        foreach (var method in ours)
            GenericCode.Compile(method);

        // Then what they use of generic code for structs, such as a list of tuples or a sort by a number, which is made
        // for each struct on its first call: a bomb's first blast would wait for some eighty such pieces.
        var generics = new GenericCode();
        foreach (var method in ours)
            generics.PrepareCallees(method, depth: 0);
    }

    /// <summary>The engine's and the game's methods that can be compiled as they stand.</summary>
    internal static List<MethodBase> OurMethods() =>
    [
        .. typeof(Stage).Assembly.GetTypes().Concat(typeof(GameScenes).Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(GenericCode.CompilableMethods),
    ];
}
