using System.Runtime;
using PrismDrift.Desktop;

namespace PrismDrift.Tests.Desktop;

public sealed class WarmUpTests
{
    // The search runs on a thread of its own while the game starts, where an exception would end the program.
    [Fact]
    public void The_search_for_generic_code_reads_every_method_of_the_game_and_finds_some()
    {
        var generics = new GenericCode();
        foreach (var method in WarmUp.OurMethods())
            generics.PrepareCallees(method, depth: 0);
        Assert.InRange(generics.Count, 1000, int.MaxValue);
    }

    // Every routine of the game is an iterator like this one.
    [Fact]
    public void A_routine_compiled_ahead_is_not_compiled_again_at_its_first_step()
    {
        var routine = Halves(4);
        foreach (var method in GenericCode.CompilableMethods(routine.GetType()))
            GenericCode.Compile(method);

        using var steps = routine.GetEnumerator();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        bool stepped = steps.MoveNext();
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        Assert.True(stepped);
        Assert.Equal(0, compiled);
    }

    static IEnumerable<int> Halves(int count)
    {
        for (int i = 0; i < count; i++)
            yield return i / 2;
    }
}
