using PrismDrift.Board;

namespace PrismDrift.Screens;

// The road. Three pictures and thirty buttons follow the view, however long it is.
public sealed partial class LevelPage
{
    const int ButtonCount = 30;
    const int Places = 6;
    const float EpisodeHeight = 1920;
    const float LevelHeight = EpisodeHeight / PackageData.LevelsPerPackage;
    const float FirstPictureY = 980;

    /// <summary>How much of the map lies below its origin, and how much higher it is than its episodes.</summary>
    const float FootHeight = 150;
    const float SpareHeight = 500;

    /// <summary>The pin stands above the current button, leaning away from the next one, whose number it would hide.</summary>
    const float NaviRise = 84, NaviAside = 44;

    // How many levels above or below the view's the current one must be for an arrow to point to it.
    const int OutOfSightAbove = 10;
    const int OutOfSightBelow = 8;

    readonly Vector3[] levelPositions = new LevelPosition().GetLevelPositions();

    /// <summary>Entry k mod 30 shows the level with index k, so a button changes only when its level is out of range.</summary>
    readonly Level[] levelItems = new Level[ButtonCount];

    int lastOpenedLevel;
    int prevEpisodeIndex = -1;

    /// <summary>The height on the map that is at the middle of the screen.</summary>
    float ViewHeight
    {
        get => -content.AnchoredPosition.Y - FootHeight;
        set => content.At(0, -value - FootHeight);
    }

    protected override void Awake()
    {
        float height = LevelManager.Packages.Count * EpisodeHeight + SpareHeight;
        content.Sized(ReferenceWidth, height);
        mapCap.At(0, height + 100);
    }

    Vector3 PositionOf(int index) =>
        levelPositions[index % levelPositions.Length] + Vector3.UnitY * (index / levelPositions.Length * Places * EpisodeHeight);

    void SetNavigator()
    {
        lastOpenedLevel = Director.GetLastOpenedLevel().levelNumber;
        navi.Enabled = false;
        var (here, next) = (PositionOf(lastOpenedLevel - 1), PositionOf(lastOpenedLevel));
        navi.originPosition = here + new Vector3(next.X >= here.X ? -NaviAside : NaviAside, NaviRise, 0);
        navi.Enabled = true;
    }

    /// <summary>Brings the button after a level's to the middle, so that more of the road ahead shows than behind.</summary>
    void ScrollTo(int levelNumber)
    {
        scroll.StopMoving();
        ViewHeight = PositionOf(levelNumber).Y;
        SetMapBG(levelNumber / PackageData.LevelsPerPackage);
        UpdateLevel(levelNumber, refresh: true);
    }

    void OnMoveMap(Vector2 position)
    {
        SetMapBG((int)(ViewHeight / EpisodeHeight));
        UpdateLevel((int)(ViewHeight / LevelHeight), refresh: false);
    }

    static Sprite? MapPicture(int episode) => SpriteManager.GetSprite($"map_bg_{episode % Places}");

    void SetMapBG(int episode)
    {
        if (episode == prevEpisodeIndex)
            return;
        prevEpisodeIndex = episode;
        for (int i = 0, shown = Math.Max(episode - 1, 0); i < mapBG.Length; i++, shown++)
        {
            mapBG[i].Sprite = MapPicture(shown);
            mapBG[i].Node.At(0, FirstPictureY + shown * EpisodeHeight);
        }
    }

    void ShowNavigator(int middle)
    {
        naviUP.SetActive(lastOpenedLevel > middle + OutOfSightAbove);
        naviDown.SetActive(lastOpenedLevel < middle - OutOfSightBelow);
    }

    void UpdateLevel(int middle, bool refresh)
    {
        ShowNavigator(middle);
        var levels = Director.levels;
        int start = Math.Max(Math.Min(middle - ButtonCount / 2, levels.Count - ButtonCount), 0);
        for (int index = start; index < Math.Min(start + ButtonCount, levels.Count); index++)
        {
            var button = levelItems[index % ButtonCount];
            if (button.level == levels[index] && !refresh)
                continue;
            button.Node.SetActive(true).LocalPosition = PositionOf(index);
            button.SetData(LevelManager.Packages[index / PackageData.LevelsPerPackage], levels[index]);
        }
    }
}
