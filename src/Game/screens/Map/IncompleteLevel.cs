/*
 * Shows a level in the played look and reports a tap through a static event whose subscribers live
 * in the current stage's state, not in a static field, so they must unsubscribe on the same stage.
 */
using PrismDrift.Board;

namespace PrismDrift.Screens;

/// <summary>An entry in the list of levels that lack a star.</summary>
public sealed class IncompleteLevel : LevelButton
{
    public static event Action<PackageData, LevelData>? OnClick
    {
        add => Stage.Current.State<Listeners>().Clicked += value;
        remove => Stage.Current.State<Listeners>().Clicked -= value;
    }

    public void SetData(PackageData package, LevelData level) => Show(package, level, Played);

    protected override void OnTap() => Stage.State<Listeners>().Clicked?.Invoke(package, level);

    sealed class Listeners
    {
        public Action<PackageData, LevelData>? Clicked;
    }
}
