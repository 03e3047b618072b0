using PrismDrift.Screens;

namespace PrismDrift.Progression;

/// <summary>Where the player stands in the seven-day cycle of daily bonuses on one day.</summary>
/// <param name="Start">The first day of the cycle.</param>
/// <param name="Received">The day of the last claim.</param>
public sealed record DailyBonus(DateTime Start, DateTime Received, DateTime Today)
{
    public static IReadOnlyList<(string Item, int Count)> Rewards { get; } =
    [
        (ItemId.Coin, 50), (ItemId.Bomb, 1), (ItemId.Rainbow, 1), (ItemId.Bomb, 1),
        (ItemId.LineBurster, 1), (ItemId.Firecracker, 1), (ItemId.Coin, 150),
    ];

    /// <summary>The last day of the cycle that was claimed; -1 when none was.</summary>
    public int ReceiveIndex => (Received - Start).Days;

    public int TodayIndex => (Today - Start).Days;

    public bool IsMissed => ReceiveIndex + 1 < TodayIndex;

    public bool IsClaimed => Received >= Today;

    /// <summary>Reads the cycle as of today, and begins one where there is none to go on with.</summary>
    public static DailyBonus Load()
    {
        var today = Runtime.Today;
        if (StoredDate.DailyBonusStart.Read() == null)
            StoredDate.DailyBonusStart.Write(today);

        var received = StoredDate.DailyBonusReceive.Read() ?? today.AddDays(-1);
        var bonus = new DailyBonus(StoredDate.DailyBonusStart.Read() ?? today, received, today);

        // A last claim from before the cycle began is left by a lost date, or by a clock set back before the first claim.
        bool isOver = bonus.ReceiveIndex >= Rewards.Count - 1 || bonus.ReceiveIndex < -1;
        return isOver && !bonus.IsClaimed ? Restart() : bonus;
    }

    /// <summary>Makes today the first day of a new cycle.</summary>
    public static DailyBonus Restart() => Store(Runtime.Today, claimedDays: 0);

    /// <summary>Moves the cycle on over the days that were missed.</summary>
    public DailyBonus Continue() => Store(Runtime.Today, ReceiveIndex + 1);

    /// <summary>Records the day that was offered, so that a claim just after midnight does not use up the next day too.</summary>
    public void Claim() => StoredDate.DailyBonusReceive.Write(Today);

    static DailyBonus Store(DateTime today, int claimedDays)
    {
        var bonus = new DailyBonus(today.AddDays(-claimedDays), today.AddDays(-1), today);
        StoredDate.DailyBonusStart.Write(bonus.Start);
        StoredDate.DailyBonusReceive.Write(bonus.Received);
        return bonus;
    }
}
