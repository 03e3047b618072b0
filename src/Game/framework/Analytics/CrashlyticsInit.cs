namespace Norvo;

/// <summary>Has the reporting service check what it needs, and switches collection on whatever the answer.</summary>
public sealed class CrashlyticsInit : Component
{
    protected override void Start() =>
        Runtime.Analytics.CheckDependencies(problem => MainThreadDispatcher.Dispatch(() => OnChecked(problem)));

    static void OnChecked(string? problem)
    {
        if (problem != null)
            Log.Error($"The reporting service is not available: {problem}");
        Runtime.Analytics.IsCollectionEnabled = true;
    }
}
