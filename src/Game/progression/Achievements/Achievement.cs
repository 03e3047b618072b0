namespace PrismDrift.Progression;

/// <summary>How far an achievement has come. It only ever rises.</summary>
public enum STATE
{
    TRACKING,
    ACHIEVED,
    REWARDED,
}

/// <summary>A milestone that pays once. Whoever notices it broadcasts "REQUEST_" and the id in capitals.</summary>
public abstract class Achievement(string title, string description, string itemName, int rewardCount) : Component
{
    public const string SAVE_KEY_PREFIX = "ACHIEVEMENT_";

    public event Action<Achievement, STATE>? OnChangeState;

    public int groupIndex { get; internal set; }

    public int index { get; internal set; }

    /// <summary>Its place in the list, and its number in the reward's source tag.</summary>
    public int SortKey => groupIndex * 100 + index;

    /// <summary>The name of the class, which is stored: renaming one loses the players' progress.</summary>
    public string ID => GetType().Name;

    public string Key => SAVE_KEY_PREFIX + ID;

    public string Title => title;

    public string Description => description;

    public string ItemName => itemName;

    public int RewardCount => rewardCount;

    public STATE State
    {
        // A state above the known ones can only come after the reward, which must not be paid again.
        get => (STATE)StoredValue.Int(
            Key, (int)STATE.TRACKING, stored => Enum.IsDefined((STATE)stored),
            stored => stored > (int)STATE.REWARDED ? (int)STATE.REWARDED : (int)STATE.TRACKING);
        set
        {
            if (State >= value)
                return;
            Runtime.Prefs.SetInt(Key, (int)value);
            OnChangeState?.Invoke(this, value);
        }
    }

    public abstract int Target { get; }

    /// <summary>Read from the saved game, whatever the state, and never above the target.</summary>
    public int Progress => Math.Min(Count, Target);

    /// <summary>Whether the saved game proves it reached, so that it needs no event. Shots and booster uses never do.</summary>
    public virtual bool IsEarnedBySave => false;

    protected abstract int Count { get; }

    string RequestEvent => "REQUEST_" + ID.ToUpperInvariant();

    public void BeginTracking() => Runtime.Events.Subscribe(RequestEvent, OnClear);

    public void EndTracking() => Runtime.Events.Unsubscribe(RequestEvent, OnClear);

    protected override void OnEnable() => AchievementManager.Register(this);

    void OnClear() => State = STATE.ACHIEVED;
}
