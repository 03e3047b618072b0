using PrismDrift.Board;

namespace PrismDrift.Editor;

/// <summary>The condition panel: holds the shown level's settings and the commands' inputs, and raises the commands.</summary>
public sealed partial class EditLevelConditions : Component
{
    /// <summary>The shown level, counted from 1; 0 in an empty package.</summary>
    public int levelIndex;

    public int levelLength;

    /// <summary>The package that was open before this one; none at first.</summary>
    public string prevPackageName = "";

    public GENERATOR_PACKAGE_NAME selectGeneratorPackageName;
    public string packageName = EditPage.EpisodeName(1);

    /// <summary>Where a copy comes from; when empty, the package being edited.</summary>
    public string copyPackage = "";

    public MissionType missionType;
    public int move;
    public int backgroundIndex;
    public BubbleColor[] color = [];
    public int[] starCount = [];

    /// <summary>The colours of the first shots.</summary>
    public BubbleColor[] fixedBubble = [];

    public string[] installVersion = [];
    public bool isMakeRetention;
    public string adid = "";

    public EditLevelConditions() => Init();

    public static BoardCondition BlankRules => new()
    {
        color = [(int)BubbleColor.Red, (int)BubbleColor.Green, (int)BubbleColor.Blue, (int)BubbleColor.Yellow],
        starScore = new int[LevelData.MaxStars],
    };

    /// <summary>Whether the board or the settings have changed since the level was shown.</summary>
    public required Func<bool> HasUnsavedEdits { get; init; }

    /// <summary>Takes the settings of a blank level.</summary>
    public void Init()
    {
        backgroundIndex = 0;
        Take(BlankRules);
    }

    /// <summary>Draws a palette of as many colours as it has now.</summary>
    public void SetRandomColor()
    {
        var all = Enum.GetValues<BubbleColor>();
        Stage.Random.Shuffle(all);
        color = [.. all.Take(color.Length)];
    }

    public void Take(BoardCondition rules)
    {
        (missionType, move, starCount) = (rules.mission, rules.moveCount, [.. rules.starScore]);
        color = Array.ConvertAll(rules.color, code => (BubbleColor)code);
        fixedBubble = Array.ConvertAll(rules.startColor, code => (BubbleColor)code);
    }

    public BoardCondition ToBoardCondition() => new()
    {
        mission = missionType,
        moveCount = move,
        starScore = [.. starCount],
        color = Array.ConvertAll(color, shade => (int)shade),
        startColor = Array.ConvertAll(fixedBubble, shade => (int)shade),
    };
}
