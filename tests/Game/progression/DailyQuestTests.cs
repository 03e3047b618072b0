/*
 * Checks how daily quests are drawn, stored, gathered, replaced and paid. Most tests start a game
 * from a stored quest string through Resume, then either call DailyQuestManager directly or work
 * the popup on the map, and compare the manager's list or the string written back. The manager is
 * static, so Quests shows the state of the game started last. Gathering depends on SetQuestLevel,
 * which must name a level beyond those cleared.
 */
using System.Globalization;
using PrismDrift.Board;
using PrismDrift.Platform;
using PrismDrift.Progression;
using PrismDrift.Services;

namespace PrismDrift.Tests.Progression;

public sealed class DailyQuestTests
{
    /// <summary>
    /// Holds three quests parted by slashes, each as type, colour, target, count and whether the
    /// reward was taken. "10,-1,40,12,0" is a Stone quest with 12 of 40 popped and its reward not
    /// taken; colour -1 means that any colour will do.
    /// </summary>
    const string Key = "DAILY_QUEST";
    const string MapButton = "quest_scroll";

    static List<DailyQuestData> Quests => DailyQuestManager.DailyQuests;

    [Theory]
    [InlineData(9, "Normal 120")]
    [InlineData(10, "Normal 120, Stone 40")]
    [InlineData(31, "Normal 120, Stone 40, White 80")]
    [InlineData(740, "Cloud 80, Ice 80, Normal 120, Shining 80, Stone 40, White 80")]
    [InlineData(741, "Chain 25, Cloud 80, Ice 80, Normal 120, Shining 80, Stone 40, White 80")]
    public void QuestsAskOnlyForWhatThePlayerHasMet(int levelReached, string secondSlot)
    {
        using var game = Resume("", cleared: 5);
        DailyQuestManager.SetQuestLevel(levelReached);
        // The draw is random, so 200 days are gathered to let each kind the level allows turn up,
        // and one it forbids show itself.
        var days = Enumerable.Range(0, 200).Select(_ =>
        {
            DailyQuestManager.SetDailyQuest();
            DailyQuestManager.GetDailyQuest();
            return Quests.ToArray();
        }).ToList();

        string Kinds(int slot) =>
            string.Join(", ", days.Select(day => $"{(BubbleType)day[slot].type} {day[slot].target}").Distinct().Order());
        Assert.Equal(["Normal 80", secondSlot, "Bomb 1, Firecracker 5, LineBurster 1, Rainbow 2"],
            [Kinds(0), Kinds(1), Kinds(2)]);
        // This bites only when both quests are Normal, since the other kinds in the second slot
        // carry colour -1.
        Assert.All(days, day => Assert.NotEqual(day[0].color, day[1].color));
    }

    [Fact]
    public void AReplacementIsNeverTheSameQuestNorTheOtherSlotsColour()
    {
        // Two Normal quests put the colour rule to work from the start. The slots take turns, 100
        // replacements each, and each draw starts from what the last one left. Type and colour are
        // compared as a pair, so a Normal quest may give way to one of another colour.
        using var game = Resume("0,3,80,7,0/0,1,120,7,0/7,-1,1,0,0");
        for (int i = 0; i < 300; i++)
        {
            var old = Quests[i % 3];
            DailyQuestManager.Refresh(i % 3);
            Assert.NotEqual((old.type, old.color), (Quests[i % 3].type, Quests[i % 3].color));
            Assert.NotEqual(Quests[0].color, Quests[1].color);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("0,3,80,0,0/10,-1,40,0,0")]
    [InlineData("0,3,80,0,0/10,-1,forty,0,0/7,-1,1,0,0")]
    [InlineData("0,9,80,0,0/10,-1,40,0,0/7,-1,1,0,0")]
    [InlineData("0,3,80,0,0/99,-1,40,0,0/7,-1,1,0,0")]
    [InlineData("0,3,0,0,0/10,-1,40,0,0/7,-1,1,0,0")]
    public void DamagedQuestsAreDrawnAnewAndStoredWithAWarning(string stored)
    {
        using var game = Resume(stored);
        game.Open<DailyQuestPopup>(MapButton);

        // One bad quest discards all three, even the sound ones, and progress starts from zero.
        // The single log line shows that the new draw was stored, as opening the popup brings no
        // second warning.
        Assert.Matches(@"^0,[0-5],80,0,0/(0,[0-5],120|10,-1,40),0,0/\d+,-1,[125],0,0$", Runtime.Prefs.GetString(Key));
        Assert.Single(game.Log.Lines, line => line.Contains($"\"{Key}\""));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AnotherDayOpensThePopupWithFreshQuests(int days)
    {
        var first = Resume("0,3,80,80,1/10,-1,40,12,0/7,-1,1,1,0");
        first.Clock.Now += TimeSpan.FromDays(days);
        using var game = first.RestartToMap();
        game.AwaitPopup<DailyQuestPopup>();

        Assert.All(Quests, quest => Assert.Equal((0, 0), (quest.count, quest.reward)));
        Assert.False(DailyQuestManager.IsShowDailyQuestPopup());
    }

    /// <summary>
    /// The numbers are what Collect returns for each bubble: the slot it counted for, or -1. In the
    /// first case the Normal bubble of colour 1 misses the quest for colour 3, while the Stone
    /// counts whatever its colour. In the second, slots 0 and 2 are already full. In the third,
    /// level 25 is among the 25 cleared, so nothing counts.
    /// </summary>
    [Theory]
    [InlineData("0,3,80,0,0/10,-1,40,0,0/7,-1,1,0,0", 26, new[] { 0, -1, 1, 2 })]
    [InlineData("0,3,80,80,0/0,1,120,0,0/7,-1,1,1,1", 26, new[] { -1, 1, -1, -1 })]
    [InlineData("0,3,80,0,0/10,-1,40,0,0/7,-1,1,0,0", 25, new[] { -1, -1, -1, -1 })]
    public void OnlyANewLevelGathersAndOnlyForOpenQuests(string stored, int level, int[] slots)
    {
        using var game = Resume(stored);
        DailyQuestManager.SetQuestLevel(level);

        (BubbleType Type, int Color)[] popped =
            [(BubbleType.Normal, 3), (BubbleType.Normal, 1), (BubbleType.Stone, 3), (BubbleType.Bomb, -1)];
        Assert.Equal(slots, popped.Select(bubble => DailyQuestManager.Collect((int)bubble.Type, bubble.Color)));
    }

    [Fact]
    public void TheBannerCountsUpAndLeavesTwoSecondsAfterTheLastBubble()
    {
        using var game = Resume("0,3,80,0,0/10,-1,40,0,0/7,-1,1,0,0");
        DailyQuestManager.SetQuestLevel(26);
        DailyQuestManager.Reset();
        var banner = DailyQuestManager.Instance.banner.Node;

        for (int i = 0; i < 6; i++)
        {
            DailyQuestManager.Collect((int)BubbleType.Stone, -1);
            game.Run(0.25f);
        }

        // This is 1.95 s after the last bubble but 3.2 s after the first, so the banner is still
        // down only if each bubble starts the two seconds again.
        game.Run(1.7f);
        Assert.Equal(["+0", "+6", "+0"], game.Texts(banner));
        Assert.Equal(-150, banner.AnchoredPosition.Y);

        game.Run(0.4f);
        Assert.Equal(0, banner.AnchoredPosition.Y);
    }

    [Fact]
    public void WhileThePlayerAimsEachPartOfTheBannerDimsToItsOwnOpacity()
    {
        using var game = Resume("0,3,80,80,1/10,-1,40,0,0/7,-1,1,0,0");
        DailyQuestManager.SetQuestLevel(26);
        DailyQuestManager.Reset();
        var banner = DailyQuestManager.Instance.banner.Node;
        string[] resting = ["check background x1 0.4", "checkmark x1 1", "count x3 1", "icon x3 1", "pill x3 1"];
        Assert.Equal(resting, Opacities());

        DailyQuestManager.AnimateHideUI();
        game.Run(0.3f);
        // The check background goes from 0.4 to 0.1, not to the 0.16 that one shared factor of 0.4
        // would give.
        string[] dimmed = ["check background x1 0.1", "checkmark x1 0.4", "count x3 0.4", "icon x3 0.4", "pill x3 0.4"];
        Assert.Equal(dimmed, Opacities());
        Assert.Equal(1, banner.Opacity);

        // Aiming goes on: whatever has come back to light since the last dimming is dimmed again.
        var count = banner.GetAll<Label>()[1];
        count.Color = count.Color with { A = 1 };
        DailyQuestManager.AnimateHideUI();
        game.Run(0.3f);
        Assert.Equal(dimmed, Opacities());

        DailyQuestManager.AnimateShowUI();
        game.Run(0.3f);
        Assert.Equal(resting, Opacities());

        // A touch let go while the banner is still dimming: the brightening, begun later, has the last word.
        DailyQuestManager.AnimateHideUI();
        game.Step();
        DailyQuestManager.AnimateShowUI();
        game.Run(0.3f);
        Assert.Equal(resting, Opacities());

        // Parts of a kind that differ show as "0.4/1", so one label left bright fails the
        // comparison.
        List<string> Opacities() => [.. banner.GetAll<Drawable>().GroupBy(Kind).Select(parts =>
            $"{parts.Key} x{parts.Count()} {string.Join("/", parts.Select(Opacity).Distinct())}").Order()];

        static string Opacity(Drawable part) => part.Color.A.ToString("0.###", CultureInfo.InvariantCulture);

        static string Kind(Drawable part) => part switch
        {
            QuestIcon => "icon",
            Label => "count",
            Image image => image.Sprite!.Name,
            _ => "check background",
        };
    }

    [Fact]
    public void AVideoWatchedToItsEndReplacesTheQuestOfItsRow()
    {
        // Only the third quest is unfinished, so it is the one that Change replaces. Its 2 of 5
        // are lost with it, and the other two must stay as they were.
        const string Stored = "0,5,80,80,1/9,-1,25,25,0/12,-1,5,2,0";
        using var game = Resume(Stored);
        var popup = game.Open<DailyQuestPopup>(MapButton);
        Assert.Equal(["Pop 80 SkyBlue bubbles.", "Pop 25 Chain bubbles.", "Use 5 Firecracker items."], Titles());

        game.Click("Change");
        game.SkipVideo();
        Assert.Equal(Stored, Runtime.Prefs.GetString(Key));

        game.Hammer("Change");
        game.WatchVideo();
        Assert.Matches("^0,5,80,80,1/9,-1,25,25,0/[578],-1,[12],0,0$", Runtime.Prefs.GetString(Key));
        Assert.Matches(@"^Use (1 Bomb item|1 LineBurster item|2 Rainbow items)\.$", Titles()[2]);

        List<string> Titles() => popup.Node.GetAll<DailyQuest>().ConvertAll(row => game.Texts(row.Node)[0]);
    }

    [Theory]
    [InlineData(AdShowCompletionState.COMPLETED, true)]
    [InlineData(AdShowCompletionState.SKIPPED, false)]
    [InlineData(AdShowCompletionState.UNKNOWN, false)]
    public void AMobileAdsVideoReplacesTheQuestOnlyWhenWatched(AdShowCompletionState result, bool replaces)
    {
        const string Stored = "0,5,80,80,1/9,-1,25,25,0/12,-1,5,2,0";
        using var game = Resume(Stored);
        AdManagerInterface.SetRewardedVideoRate(1, 0);
        game.Open<DailyQuestPopup>(MapButton);
        game.Click("Change");
        game.EndMobileAdsVideo(result);
        Assert.Equal(replaces, Runtime.Prefs.GetString(Key) != Stored);

        // Whatever the result, the row takes a click again.
        string before = Runtime.Prefs.GetString(Key);
        game.Click("Change");
        game.WatchVideo();
        Assert.NotEqual(before, Runtime.Prefs.GetString(Key));
    }

    /// <summary>
    /// The reward is paid 0.2 s after the tap and the popup closes 1.7 s later, so the player quits
    /// before the payment, between the two, and after both.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(1)]
    [InlineData(3)]
    public void AClaimIsPaidOnceWheneverThePlayerQuits(float secondsUntilQuitting)
    {
        var first = Resume("0,3,80,0,0/10,-1,40,0,0/7,-1,1,1,0");
        first.Open<DailyQuestPopup>(MapButton);
        var claim = first.Clickables().First(node => node.Name == "Claim");
        first.Click(claim);
        first.Click(claim);
        first.Run(secondsUntilQuitting);

        using var game = first.RestartToMap();
        game.Open<DailyQuestPopup>(MapButton);
        Assert.DoesNotContain("Claim", game.Buttons());
        Assert.Equal(["Coin 70 DailyQuest_2"], game.Gains());
        Assert.Equal(70, InventoryData.GetItemCount(ItemId.Coin));
    }

    static TestGame Resume(string quests, int cleared = 25) =>
        TestGame.Resume(new SavedGame(cleared) { Prefs = prefs => prefs.SetString(Key, quests) });
}
