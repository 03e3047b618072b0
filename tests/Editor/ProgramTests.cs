/*
 * Passes each bad set of switches, with the reason expected for it, to
 * CommandLineTests.AssertRefused under the name of the editor's program.
 */
using PrismDrift.Tests.Workshop;

namespace PrismDrift.Tests.Editor;

/// <summary>The editor's switches, as the designer gives them.</summary>
public sealed class ProgramTests
{
    [Theory]
    [InlineData("--project-dir needs a path", "--project-dir", "")]
    [InlineData("'--bogus'", "--bogus")]
    public Task ABadSwitchIsRefusedInOneLine(string reason, params string[] arguments) =>
        CommandLineTests.AssertRefused("PrismDrift.Editor", reason, arguments);
}
