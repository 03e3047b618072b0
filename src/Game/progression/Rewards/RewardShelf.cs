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

    /// <summary>What cannot be read is dropped: it was never written by this game.</summary>
    internal IEnumerable<ClaimedReward> Unpaid =>
        Text.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Parse).OfType<ClaimedReward>();

    /// <summary>Text kept as it is, one reward after another: "number,item,count,source/...".</summary>
    protected abstract string Text { get; }

    /// <summary>Stores the rewards left unpaid and makes a change, in one write.</summary>
    internal void Store(IEnumerable<ClaimedReward> unpaid, Action? change = null) =>
        Write(string.Join('/', unpaid.Select(Format)), change ?? (() => { }));

    protected abstract void Write(string text, Action change);

    static string Format(ClaimedReward claimed) => string.Create(CultureInfo.InvariantCulture,
        $"{claimed.Number},{claimed.Reward.Item},{claimed.Reward.Count},{claimed.Reward.From}");

    ClaimedReward? Parse(string text) =>
        text.Split(',') is [var number, var item, var count, var from]
        && int.TryParse(number, CultureInfo.InvariantCulture, out int n)
        && int.TryParse(count, CultureInfo.InvariantCulture, out int c)
            ? new ClaimedReward(n, new Reward(item, c, from), this)
            : null;

    sealed class PreferenceShelf : RewardShelf
    {
        const string Key = "UNPAID_REWARDS";

        protected override string Text => Runtime.Prefs.GetString(Key);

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

        /// <summary>The rewards go in first, so that a change which saves the record itself writes them too.</summary>
        protected override void Write(string text, Action change)
        {
            Record.unpaidRewards = text;
            change();
            Director.dataManager.SaveUser();
        }
    }
}
