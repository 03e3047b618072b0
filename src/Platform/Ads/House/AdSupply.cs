namespace PrismDrift.Platform;

/// <summary>Decides how the house networks' loads and shows turn out, and on which thread they are reported.</summary>
public interface IAdSupply
{
    /// <param name="unit">An ad unit, a placement, or the game id with which the video network is initialised.</param>
    bool Loads(string unit);

    bool Shows(string unit);

    /// <summary>Reports arrive in the order in which they are made.</summary>
    void Report(Action report);
}

/// <summary>Never runs out while it is on, and reports from the background as a network does.</summary>
public sealed class AdSupply(bool isOn, IWorkQueue reports) : IAdSupply
{
    public bool Loads(string unit) => isOn;

    public bool Shows(string unit) => isOn;

    public void Report(Action report) => reports.Post(report);
}
