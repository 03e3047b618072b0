/*
 * Builds the map page once: the scrolling road, a top bar and a bottom bar. The nodes whose text,
 * picture or visibility changes later are kept in fields, which the page's other methods fill on
 * each entry. The road gets a fixed set of pictures and buttons that are moved about as the view
 * scrolls, so nothing here depends on the number of levels. PlaceBars is separate from Layout
 * because the bars' positions depend on values that can differ between entries.
 */
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

public sealed partial class LevelPage
{
    const float TopBarDrop = 80;

    /// <summary>From a side of the screen to the middle of the buttons along it.</summary>
    const float SideInset = 64;
    const float TileSpacing = 34;

    /// <summary>
    /// Three pictures cover the episode in view and its neighbours; SetMapBG moves them and changes
    /// their sprites.
    /// </summary>
    readonly Image[] mapBG = new Image[3];
    ScrollView scroll = null!;
    Node content = null!;
    Node mapCap = null!;
    PositionUpDownAnimation navi = null!;
    Node naviUP = null!;
    Node naviDown = null!;

    Node topBar = null!;
    Node bottomBar = null!;
    Counter coinCount = null!;
    Counter starCount = null!;
    Label dailyQuestTimer = null!;
    Node lockDailyQuest = null!;
    Node eventObject = null!;
    Label eventText = null!;
    Image eventIcon = null!;
    Node achievementNoti = null!;
    Node starterPack = null!;
    Node weekendPack = null!;
    Label weekendpackTimer = null!;

    protected override void Layout(Node canvas)
    {
        LayOutRoad(canvas.Child("Map").Stretch());
        // The bars have no height of their own, so the y offsets of their children count from a
        // single line that PlaceBars moves.
        LayOutTopBar(topBar = canvas.Child("Top").Sized(ReferenceWidth, 0));
        LayOutBottomBar(bottomBar = canvas.Child("Bottom").Sized(ReferenceWidth, 0));
    }

    void LayOutRoad(Node view)
    {
        // With the pivot at the bottom, scrolling up the road makes the content's y more negative,
        // which is the sign that ViewHeight reckons with.
        content = view.Child("Content").Pivoted(Anchor.Bottom);
        scroll = view.Add(new ScrollView(Axis.Vertical) { Content = content });
        // Each movement of the view goes to OnMoveMap, which brings pictures and buttons along.
        scroll.Scrolled += OnMoveMap;

        // Raised by FootHeight, as the level root below is. Both must share this origin, or the
        // buttons would leave the painted road.
        var mapRoot = content.Child("Pictures").At(Anchor.Bottom, 0, FootHeight);
        for (int i = 0; i < mapBG.Length; i++)
            mapBG[i] = mapRoot.Picture("map_bg_0");
        mapRoot.Picture("map_foot").At(0, -100);
        mapCap = mapRoot.Picture("map_cap").Node;

        var levelRoot = content.Child("Levels").At(Anchor.Bottom, 0, FootHeight);
        // The buttons start inactive, and UpdateLevel activates each one when it first gives it a
        // level. With fewer levels than buttons, the rest stay hidden.
        for (int i = 0; i < levelItems.Length; i++)
            levelItems[i] = levelRoot.Child("Level", active: false).Add<Level>();
        navi = levelRoot.Picture("map_pin").Node.Add(new PositionUpDownAnimation { offset = new(0, 14, 0), duration = 0.6f });
    }

    void LayOutTopBar(Node bar)
    {
        coinCount = bar.CoinCounter(OnClickStore).At(Anchor.Left, 128, 28);
        starCount = bar.Counter("star", 180).At(Anchor.Right, -106, 28);
        coinCount.Node.Add<HitArea>();
        starCount.Node.Add<HitArea>();
        naviUP = bar.IconButton("glyph_up", ButtonLook.Gold, OnClickGoToCurrentLevel, 76).At(20, -50).Bobbing().Node;

        var left = bar.Column(TileSpacing).At(Anchor.Left, SideInset, -30);
        var quests = left.TileButton("quest_scroll", "", OnClickDailyQuestPopup);
        // The caption starts empty because SetDailyQuest writes it.
        dailyQuestTimer = quests.Caption!;
        lockDailyQuest = quests.Node.Picture("lock", 52).At(28, 22).Node;
        left.TileButton("calendar", "Bonus", OnClickDailyBonusPopup);
        var season = left.TileButton("bubble_tree", "", OnClickCollectEventPopup).Named("Event");
        (eventObject, eventText, eventIcon) = (season.Node, season.Caption!, season.Icon!);

        var right = bar.Column(TileSpacing).At(Anchor.Right, -SideInset, -30);
        // The field holds the badge's parent node, so SetAchievementNoti shows or hides the whole
        // mark, and the pulse is put on that same node.
        achievementNoti = right.TileButton("trophy", "Trophies", OnClickAchievement).Node.Badge("!", 36, 36).Node.Parent!;
        achievementNoti.Get<Image>()!.Pulsing(1.15f);
        starterPack = right.TileButton("starter_pack", "Starter", OnClickStarterPackPopup).Node;
        var weekend = right.TileButton("weekend_pack", "", OnClickWeekendPackPopup);
        (weekendPack, weekendpackTimer) = (weekend.Node, weekend.Caption!);
    }

    void LayOutBottomBar(Node bar)
    {
        bar.IconButton("glyph_gear", ButtonLook.Blue, OnClickSettings, 88).At(Anchor.Left, SideInset, 58);
        bar.IconButton("star", ButtonLook.Blue, OnClickIncompleteLevel, 88).At(Anchor.Right, -SideInset, 58);
        naviDown = bar.IconButton("glyph_down", ButtonLook.Gold, OnClickGoToCurrentLevel, 76).At(0, 64).Bobbing(-10).Node;
    }

    void PlaceBars()
    {
        // Without ads there is no banner to clear, so the bottom bar moves down by the banner's
        // height.
        float banner = InventoryData.IsAdsFree ? 0 : AdManagerInterface.GetBannerHeightInPixel();
        // Offsets at the top are negative because y points up: a notch of 40 puts the bar at -80 -
        // 40 = -120.
        topBar.At(Anchor.Top, 0, -TopBarDrop - Director.notchTopHeight);
        bottomBar.At(Anchor.Bottom, 0, banner + Director.notchBottomHeight);
    }
}
