namespace PrismDrift.Progression;

/// <summary>Grants, a moment later, what is already recorded as claimed. Quitting meanwhile does not lose it.</summary>
sealed class Payout : Component
{
    Action? pending;

    public Routine After(float seconds, Action grant)
    {
        pending = grant;
        return Delay(seconds, Settle);
    }

    protected override void OnEnable() => Stage.Quitting += Settle;

    protected override void OnDisable() => Stage.Quitting -= Settle;

    void Settle()
    {
        var grant = pending;
        pending = null;
        grant?.Invoke();
    }
}
