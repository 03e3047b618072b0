namespace PrismDrift.Platform;

/// <summary>The game must not go on. The message is one line, fit to be shown to the player as it stands.</summary>
public sealed class CannotStartException(string message, Exception? cause = null)
    : Exception(LogExtensions.OneLine(message), cause);
