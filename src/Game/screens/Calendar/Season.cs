using System.Globalization;
using PrismDrift.Board;

namespace PrismDrift.Screens;

/// <summary>A week of each year with a collect event and a sale.</summary>
/// <param name="Month">With <paramref name="Day"/>, its first day.</param>
public sealed record Season(string Label, string Sprite, BubbleType CollectType, int Month, int Day)
{
    const int Days = 7;

    public static readonly Season Christmas = new("Christmas", "bubble_tree", BubbleType.Tree, 12, 20);
    public static readonly Season Valentine = new("Valentine's", "bubble_choco", BubbleType.Chocolate, 2, 9);
    public static readonly Season White = new("White Day", "bubble_candy", BubbleType.Candy, 3, 9);
    public static readonly Season Halloween = new("Halloween", "bubble_pumpkin", BubbleType.Pumpkin, 10, 26);

    static readonly Season[] All = [Christmas, Valentine, White, Halloween];

    public static Season? Current => All.FirstOrDefault(season => season.IsActive);

    /// <summary>This year's.</summary>
    public DateTime Start => new(Runtime.Today.Year, Month, Day);

    /// <summary>This year's last second.</summary>
    public DateTime End => Start.AddDays(Days).AddSeconds(-1);

    public bool IsActive => Start <= Runtime.Today && Runtime.Today <= End;

    /// <summary>What the user record holds while this year's event is the player's.</summary>
    public string StoredStart => Start.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Sets <see cref="Director.isCollectEvent"/> by the calendar. When the running event is new to the player, starts their
    /// collection afresh and answers true.
    /// </summary>
    public static bool StartEvent()
    {
        var season = Current;
        Director.isCollectEvent = season != null;
        if (season == null || UserData.EventStartDate == season.StoredStart)
            return false;

        // A start in the device's own form is the same event, and is rewritten so that it outlasts a change of locale.
        bool isNew = UserData.EventStartDate != season.Start.ToString(Runtime.Culture);
        UserData.EventStartDate = season.StoredStart;
        if (isNew)
            (UserData.EventCollectType, UserData.EventCollectCount, UserData.EventCollectStep) = ((int)season.CollectType, 0, 0);
        Director.dataManager.SaveUser();
        return isNew;
    }
}
