/*
 * Looks up the current stage at each call, so messages follow a change of stage.
 */
namespace PrismDrift.Engine;

/// <summary>The log of the current stage.</summary>
public static class Log
{
    public static void Info(string message) => Stage.Current.Log.Info(message);

    public static void Warning(string message) => Stage.Current.Log.Warning(message);

    public static void Error(string message) => Stage.Current.Log.Error(message);
}
