/*
 * Rewards running totals kept in UserData: shots fired, and uses of the four boosters. Shots and
 * BoosterUses turn a threshold into a target and a description, and read the matching counter as
 * progress; the sealed classes give the thresholds and rewards. BoosterUses passes its booster id
 * on as the reward item, and ItemName then selects the counter. The description keeps the id's
 * first letter and lowers the rest, so the id must not be empty.
 */
namespace PrismDrift.Progression;

public abstract class Shots(int shots, string title, int coins) : Achievement(title, $"Shoot {shots} counts.", ItemId.Coin, coins)
{
    public override int Target => shots;

    protected override int Count => UserData.ShootCount;
}

/// <summary>
/// All four shot milestones read the same counter, so 1000 shots meet the targets of both Shoot100
/// and Shoot1000.
/// </summary>
public sealed class Shoot100() : Shots(100, "Prism Drift Voyage beginner", 10);
public sealed class Shoot1000() : Shots(1000, "Prism Drift Voyage challenger", 20);
public sealed class Shoot5000() : Shots(5000, "Pro Prism Drift Voyage", 100);
public sealed class Shoot10000() : Shots(10000, "Prism Drift Voyage master", 200);

/// <summary>Uses of a booster, paid in that booster.</summary>
public abstract class BoosterUses(int uses, string booster, string title, int rewardCount)
    : Achievement(title, $"Use {uses} {booster[0]}{booster[1..].ToLowerInvariant()} item.", booster, rewardCount)
{
    public override int Target => uses;

    /// <summary>
    /// The last arm takes any id not named above it, so an achievement for another booster needs an
    /// arm of its own or it would count firecracker uses.
    /// </summary>
    protected override int Count => ItemName switch
    {
        ItemId.Bomb => UserData.UseBombCount,
        ItemId.LineBurster => UserData.UseLineBursterCount,
        ItemId.Rainbow => UserData.UseRainbowCount,
        _ => UserData.UseFirecrackerCount,
    };
}

public sealed class Use2Bomb() : BoosterUses(2, ItemId.Bomb, "I like Bomb item.", 1);
public sealed class Use5Bomb() : BoosterUses(5, ItemId.Bomb, "I love Bomb item.", 1);
public sealed class Use10Bomb() : BoosterUses(10, ItemId.Bomb, "Bomb item master.", 2);
public sealed class Use20Bomb() : BoosterUses(20, ItemId.Bomb, "Bombholic", 2);

public sealed class Use2Lineburster() : BoosterUses(2, ItemId.LineBurster, "I like Lineburster item.", 1);
public sealed class Use5Lineburster() : BoosterUses(5, ItemId.LineBurster, "I love Lineburster item.", 1);
public sealed class Use10Lineburster() : BoosterUses(10, ItemId.LineBurster, "Lineburster item master.", 2);
public sealed class Use20Lineburster() : BoosterUses(20, ItemId.LineBurster, "Linebursterholic", 2);

public sealed class Use2Rainbow() : BoosterUses(2, ItemId.Rainbow, "I like Rainbow item.", 1);
public sealed class Use5Rainbow() : BoosterUses(5, ItemId.Rainbow, "I love Rainbow item.", 1);
public sealed class Use10Rainbow() : BoosterUses(10, ItemId.Rainbow, "Rainbow item master.", 2);
public sealed class Use20Rainbow() : BoosterUses(20, ItemId.Rainbow, "Rainbowholic", 2);

/// <summary>
/// Firecracker thresholds run 10, 20, 40, 60, against 2, 5, 10, 20 for the other boosters.
/// </summary>
public sealed class Use10Firecracker() : BoosterUses(10, ItemId.Firecracker, "I like Firecracker item.", 1);
public sealed class Use20Firecracker() : BoosterUses(20, ItemId.Firecracker, "I love Firecracker item.", 1);
public sealed class Use40Firecracker() : BoosterUses(40, ItemId.Firecracker, "Firecracker item master.", 2);
public sealed class Use60Firecracker() : BoosterUses(60, ItemId.Firecracker, "Firecrackerholic", 2);
