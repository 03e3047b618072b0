using System.ComponentModel;
using System.Diagnostics;

namespace PrismDrift.Workshop;

/// <summary>A program that has to be installed, and the Debian package that brings it.</summary>
sealed class ExternalTool(string program, string package)
{
    /// <exception cref="IOException">The program is missing, or it failed.</exception>
    public void Run(IEnumerable<string> arguments, ReadOnlySpan<byte> input = default)
    {
        using var process = Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true });
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{program} failed with exit code {process.ExitCode}.");
    }

    Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception problem)
        {
            throw new IOException($"{program} could not be started. Install the package {package}.", problem);
        }
    }
}
