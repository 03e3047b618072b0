/*
 * Decides whether a level on the map is current, locked or played, and passes taps on to the page.
 * SetData works out the state and hands the matching look to Show in the base class, then sets the
 * pulse and the reward box. The lock is remembered for OnTap, which drops taps on a locked level
 * outside development.
 */
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>A level's button on the map: played, current or locked.</summary>
public sealed class Level : LevelButton
{
    static readonly ButtonLook Current = new("level_current", Color.Bytes(160, 34, 72));
    static readonly ButtonLook Locked = new("level_locked", Color.Bytes(82, 82, 82));

    ScaleUpDownAnimation curEffect = null!;
    Node box = null!;
    bool isLocked;

    public static event Action<PackageData, LevelData>? OnClick
    {
        add => Stage.Current.State<Listeners>().Clicked += value;
        remove => Stage.Current.State<Listeners>().Clicked -= value;
    }

    public void SetData(PackageData package, LevelData level)
    {
        // The first level of a package (num 0) is current only when there is no previous package
        // or that one is cleared.
        bool isCurrent = package.CurrentLevel == level
            && (level.num != 0 || LevelManager.Instance.PrevPackage(package) is null or { IsCleared: true });
        isLocked = !level.IsCleared && !isCurrent;
        Show(package, level, isCurrent ? Current : isLocked ? Locked : Played);
        curEffect.Enabled = isCurrent;
        // The button is reused for other levels, and a pulse stopped midway would leave its face
        // at an odd size.
        if (!isCurrent)
            Face.SetScale(1);
        box.SetActive(level.HasRewardBox && !level.IsCleared);
    }

    protected override void Build()
    {
        base.Build();
        curEffect = Face.Add(new ScaleUpDownAnimation { duration = 0.6f, Enabled = false });
        box = Node.Picture("reward_box", 54).At(46, 42).Node;
        box.Rotation = -12;
    }

    protected override void OnTap()
    {
        // In development a tap ignores the lock: tapping level 21 first runs ClearUnplayed on
        // levels 1 to 20.
        if (Runtime.IsDevelopment)
            Cheat();
        else if (isLocked)
            return;
        Stage.State<Listeners>().Clicked?.Invoke(package, level);
    }

    /// <summary>Clears every level before this one.</summary>
    void Cheat()
    {
        foreach (var earlier in Director.levels.Take(level.levelNumber - 1))
            earlier.ClearUnplayed();
        Director.dataManager.SaveLevel();
    }

    sealed class Listeners
    {
        public Action<PackageData, LevelData>? Clicked;
    }
}
