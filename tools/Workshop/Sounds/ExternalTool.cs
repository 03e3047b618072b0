using System.ComponentModel;
using System.Diagnostics;

namespace PrismDrift.Workshop;

/// <summary>A program that has to be installed, and the Debian package that brings it.</summary>
sealed class ExternalTool(string program, string package)
{
    /// <exception cref="IOException">The program is missing, or it failed; the message is its own, on one line.</exception>
    public void Run(IEnumerable<string> arguments, ReadOnlySpan<byte> input = default)
    {
        using var process = Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        });
        // Read while the input is written, or a program that says much would stall on a full pipe.
        var complaint = process.StandardError.ReadToEndAsync();
        bool tookInput = Feed(process, input);
        process.WaitForExit();

        if (process.ExitCode != 0)
            throw new IOException(LogExtensions.OneLine(complaint.Result) is { Length: > 0 } said
                ? $"{program}: {said}"
                : $"{program} failed with exit code {process.ExitCode}.");
        if (!tookInput)
            throw new IOException($"{program} stopped before it had read all of its input.");
    }

    /// <returns>Whether the program took the whole input.</returns>
    static bool Feed(Process process, ReadOnlySpan<byte> input)
    {
        try
        {
            process.StandardInput.BaseStream.Write(input);
            process.StandardInput.Close();
            return true;
        }
        catch (IOException)
        {
            // The program quit without reading on, and its exit code and own words tell why. The pipe's error says
            // nothing of that: it may even read "Connection timed out", from the socket calls that the pipe is written with.
            return false;
        }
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
