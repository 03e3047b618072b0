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
}
