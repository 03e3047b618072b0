using PrismDrift.Platform;

namespace PrismDrift.Editor;

/// <summary>Why a command cannot be carried out, in words for the designer. The command has changed nothing.</summary>
public sealed class Refusal(string message) : Exception(message)
{
    /// <summary>Runs a command, and logs one plain line if it is refused or a file fails it.</summary>
    public static void Attempt(Action command)
    {
        try
        {
            command();
        }
        catch (Exception failure) when (failure is Refusal || failure.IsFileError())
        {
            Log.Error(failure.Message);
        }
    }
}
