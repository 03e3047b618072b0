using System.Globalization;
using PrismDrift.Screens;

namespace PrismDrift.Progression;

/// <summary>Where claims of one kind are stored, and beside them, in the same file, the rewards still unpaid.</summary>
public abstract class RewardShelf
{
    /// <summary>Beside the achievements and the daily quests.</summary>
    public static RewardShelf Preferences { get; } = new PreferenceShelf();

    /// <summary>In the user record, beside the steps of the seasonal event.</summary>
    public static RewardShelf UserRecord { get; } = new UserRecordShelf();

    internal static IReadOnlyList<RewardShelf> All { get; } = [Preferences, UserRecord];

    /// <summary>What cannot be read, or cannot be right, is left out: it was never written by this game.</summary>
    internal IEnumerable<ClaimedReward> Unpaid => Entries.Select(entry => Read(entry).Claimed).OfType<ClaimedReward>();

    /// <summary>Text kept as it is, one reward after another: "number,item,count,source/...".</summary>
    protected abstract string Text { get; }

    /// <summary>Where the text is kept, for the log.</summary>
    protected abstract string Place { get; }

    IEnumerable<string> Entries => Text.Split('/', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Drops, with a warning each, the stored entries that are left out, and those whose number is too large to be followed
    /// by others: it would swallow every later claim. Claims made in a run from sound numbers never come near that.
    /// </summary>
    internal void Tidy()
    {
        List<ClaimedReward> kept = [];
        foreach (string entry in Entries)
        {
            var (claimed, fault) = Read(entry);
            if (claimed is { Number: > InventoryData.MaxStoredClaimNumber })
                (claimed, fault) = (null, "has a number too large to be followed by others");
            if (claimed != null)
                kept.Add(claimed);
            else
                Log.Warning($"A claimed reward in {Place} {fault}, and was dropped: \"{entry}\".");
        }

        if (kept.Count < Entries.Count())
            Store(kept);
    }

    /// <summary>Stores the rewards left unpaid and makes a change, in one write.</summary>
    internal void Store(IEnumerable<ClaimedReward> unpaid, Action? change = null) =>
        Write(string.Join('/', unpaid.Select(Format)), change ?? (() => { }));

    /// <summary>Writes the file that holds the shelf here and now, and answers whether that was done.</summary>
    internal abstract bool WriteNow();

    protected abstract void Write(string text, Action change);

    static string Format(ClaimedReward claimed) => string.Create(CultureInfo.InvariantCulture,
        $"{claimed.Number},{claimed.Reward.Item},{claimed.Reward.Count},{claimed.Reward.From}");

    /// <summary>The reward that an entry holds, or why it is left out.</summary>
    (ClaimedReward? Claimed, string Fault) Read(string entry)
    {
        if (entry.Split(',') is not [var number, var item, var count, var from]
            || !int.TryParse(number, CultureInfo.InvariantCulture, out int n)
            || !int.TryParse(count, CultureInfo.InvariantCulture, out int c))
            return (null, "cannot be read");

        if (n < 1)
            return (null, "has a number that no claim can have");
        return c < 0 ? (null, "has a count below zero") : (new ClaimedReward(n, new Reward(item, c, from), this), "");
    }

    sealed class PreferenceShelf : RewardShelf
    {
        const string Key = "UNPAID_REWARDS";

        protected override string Text => StoredValue.Text(Key, text => text) ?? "";

        protected override string Place => $"the preference {Key}";

        internal override bool WriteNow() => Runtime.Prefs.SaveNow();

        protected override void Write(string text, Action change) => Runtime.Prefs.Together(() =>
        {
            change();
            if (text.Length == 0)
                Runtime.Prefs.DeleteKey(Key);
            else
                Runtime.Prefs.SetString(Key, text);
        });
    }

    sealed class UserRecordShelf : RewardShelf
    {
        static DataManager.UserDataRoot Record => Director.dataManager.userDataRoot;

        protected override string Text => Record.unpaidRewards;

        protected override string Place => $"{nameof(Record.unpaidRewards)} of {DataManager.UserFileName}";

        internal override bool WriteNow() => Director.dataManager.SaveUserNow();

        /// <summary>The rewards go in first, so that a change which saves the record itself writes them too.</summary>
        protected override void Write(string text, Action change)
        {
            Record.unpaidRewards = text;
            change();
            Director.dataManager.SaveUser();
        }
    }
}
