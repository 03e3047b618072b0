using System.ComponentModel;
using System.Diagnostics;

namespace PrismDrift.Platform;

/// <summary>Hands the arguments straight to the program: no shell ever sees them.</summary>
public sealed class ProcessLauncher : ILauncher
{
    public bool Start(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(program, arguments);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
