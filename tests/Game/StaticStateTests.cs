using System.Reflection;

namespace PrismDrift.Tests;

public sealed class StaticStateTests
{
    const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Type[] GrowingCollections =
        [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>)];

    // Games run side by side in one process, so whatever changes belongs to a stage.
    [Fact]
    public void NoAssemblyOfOursHasAMutableStaticField()
    {
        var assemblies = Directory.GetFiles(AppContext.BaseDirectory, "PrismDrift*.dll").Select(Assembly.LoadFrom)
            .Where(assembly => assembly != typeof(StaticStateTests).Assembly).ToList();
        Assert.Contains(typeof(NRPool).Assembly, assemblies);

        Assert.Empty(assemblies.SelectMany(assembly => assembly.GetTypes()).Where(IsHandWritten)
            .SelectMany(type => type.GetFields(OwnStatics)).Where(IsMutable)
            .Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    /// <summary>The compiler keeps its delegates in static fields of types whose names begin with a bracket.</summary>
    static bool IsHandWritten(Type type) => !type.FullName!.Contains('<');

    static bool IsMutable(FieldInfo field) => field is { IsLiteral: false, IsInitOnly: false }
        || (field.FieldType.IsGenericType && GrowingCollections.Contains(field.FieldType.GetGenericTypeDefinition()));
}
