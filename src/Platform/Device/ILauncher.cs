namespace PrismDrift.Platform;

/// <summary>Starts other programs of this computer.</summary>
public interface ILauncher
{
    /// <summary>Starts a program without waiting for it. False when it is not installed.</summary>
    bool Start(string program, params string[] arguments);
}
