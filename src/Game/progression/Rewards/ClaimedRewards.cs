namespace PrismDrift.Progression;

/// <summary>A reward recorded as claimed, under a number of its own, and where it waits until it is paid.</summary>
public sealed record ClaimedReward(int Number, Reward Reward, RewardShelf Shelf);

/// <summary>
/// Pays each claimed reward exactly once, however the game ends. A claim is stored in one write together with its reward,
/// and a payment stores the reward's number in one write together with the items. So what one run leaves unpaid is paid at
/// the next start, and what it paid is not paid again, even when it ended before the reward was struck off the list.
/// </summary>
public static class ClaimedRewards
{
    /// <param name="claim">Records the claim itself, and leaves the saving to the shelf.</param>
    public static ClaimedReward Claim(RewardShelf shelf, Reward reward, Action claim) => Claim(shelf, [reward], claim)[0];

    /// <summary>Claims several rewards at once, numbered in their order, so that paying one pays those before it too.</summary>
    public static List<ClaimedReward> Claim(RewardShelf shelf, IEnumerable<Reward> rewards, Action claim)
    {
        // The start drops or reads as 0 the stored numbers too large to be followed, so the numbers that follow never wrap.
        int last = Unpaid.Select(claimed => claimed.Number).Append(InventoryData.LastPaidClaim).Max();
        List<ClaimedReward> claims = [.. rewards.Select((reward, i) => new ClaimedReward(last + 1 + i, reward, shelf))];
        shelf.Store([.. shelf.Unpaid, .. claims], claim);
        return claims;
    }

    /// <summary>Pays a reward, unless that has been done, and any left unpaid that were claimed before it.</summary>
    public static void Pay(ClaimedReward claimed) => PayUpTo(claimed.Number);

    /// <summary>
    /// Pays what an earlier run claimed and left unpaid, once what cannot be paid is dropped, and numbers claims from 1
    /// again when they have come far, so that those of this run stay well below the largest number that a start reads.
    /// </summary>
    public static void PayUnpaid()
    {
        foreach (var shelf in RewardShelf.All)
            shelf.Tidy();
        PayUpTo(int.MaxValue);

        // Only once every shelf is written without a claim, and so the numbers paid can be forgotten: a kill before the
        // inventory's write leaves the old number with nothing listed, to be tried again. A claim still listed, since its
        // payment could not be written, keeps its number, and so do those after it.
        if (!Unpaid.Any() && InventoryData.LastPaidClaim > InventoryData.MaxClaimNumber
            && RewardShelf.All.All(shelf => shelf.WriteNow()))
            InventoryData.RenumberClaims();
    }

    static IEnumerable<ClaimedReward> Unpaid => RewardShelf.All.SelectMany(shelf => shelf.Unpaid);

    /// <summary>In the order of the claims, since the inventory keeps only the last number paid.</summary>
    static void PayUpTo(int number)
    {
        var due = Unpaid.Where(claimed => claimed.Number <= number).OrderBy(claimed => claimed.Number).ToList();
        if (due.Count == 0)
            return;

        // The claim's own write lands first: a kill between would keep the payment and lose the claim, to be made again.
        Runtime.Services.Storage.Queue.Drain();
        foreach (var claimed in due)
        {
            // A payment whose write failed is in play all the same; the claim stays until the inventory file holds it.
            if (InventoryData.GainClaimed(claimed.Number, claimed.Reward.Items, claimed.Reward.Count, claimed.Reward.From))
                claimed.Shelf.Store(claimed.Shelf.Unpaid.Where(other => other.Number != claimed.Number));
        }
    }
}
