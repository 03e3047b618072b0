/*
 * Gives each switch that takes a path an empty one, and has CommandLineTests.AssertRefused check
 * the refusal against the row's first text.
 */
using PrismDrift.Tests.Workshop;

namespace PrismDrift.Tests.Desktop;

/// <summary>The game's switches, as a player gives them.</summary>
public sealed class ProgramTests
{
    [Theory]
    [InlineData("--data-dir needs a path", "--data-dir", "")]
    [InlineData("--settings needs a path", "--settings", "")]
    public Task ABadSwitchIsRefusedInOneLine(string reason, params string[] arguments) =>
        CommandLineTests.AssertRefused("PrismDriftVoyage", reason, arguments);
}
