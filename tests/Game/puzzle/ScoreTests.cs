/*
 * Checks what is earned beyond single pops: the combo multiplier, the free firecracker for many
 * falls, the treats of a running event and the progress of daily quests. Each test sets up the
 * saved data it depends on, plays real shots and then reads the score, the counters and the texts
 * on screen. Data that is used when a level starts, such as the event's, has to be in place before
 * the level is played.
 */
using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Puzzle;

public sealed class ScoreTests : PuzzleTest
{
    [Fact]
    public void Scoring_shots_in_a_row_multiply_the_pops_and_a_miss_starts_over()
    {
        // Each pair of R with a red shot is worth 30. Three hits in a row count once, twice and
        // three times, 30 + 60 + 90 = 180. The shot at (2, 1) touches only a B and ends the run,
        // so the last pair adds a plain 30.
        Play("R R B R R B R R B R R");
        List<int> scores = [];
        foreach (var x in (int[])[6, 3, 0])
        {
            // The first two hits must leave no combo text on screen once their turns have settled.
            Assert.False(Game.IsShowing<ComboScore>());
            Rig.ShootAt(x, 1);
            scores.Add(Score);
        }
        Assert.Contains("COMBO\nX3", Game.Texts());

        // The last group hung at the wall, where the text would be cut off.
        Assert.InRange(Game.Find<ComboScore>().Node.Position.X, -4, -3);

        Rig.ShootAt(2, 1);
        Rig.ShootAt(9, 1);
        Assert.Equal([30, 90, 180, 210], [.. scores, Score]);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(5, false)]
    public void Thirty_falls_charge_a_free_firecracker_where_it_is_unlocked(int level, bool isCharged)
    {
        // The ten lines of three G hang from the R at (7, 0) alone. Popping the two R with the
        // shot gives 30, and the 30 bubbles that lose their hold add 50 each.
        Rig.Play(Level("B . . . . . R R \n" + string.Concat(Enumerable.Repeat(". . . . . . . G G G \n", 10)), number: level));
        var praise = Record<int>(heard => Puzzle.onPraise += heard);
        var prompts = Record<string>(heard => Puzzle.onShowItemTutorial += heard);
        PlayOut(5, 1);

        Assert.Equal([30], praise);
        Assert.Equal((30 + 30 * 50, 1), (Score, Puzzle.scoreInfo.star));
        Assert.Equal((isCharged, isCharged), (Puzzle.hasFirecrackerBubble, Puzzle.firecrackerComboProgress.isFullGauge));
        Assert.Equal(isCharged ? ["Firecracker"] : [], prompts);

        Arm(BubbleType.Firecracker);
        Rig.Shoot(90);
        // Arming puts one firecracker in stock. The charged one is used first and leaves that
        // stock at 1, otherwise it drops to 0. Both ways count as a use and empty the gauge.
        Assert.Equal((isCharged ? 1 : 0, 1), (InventoryData.GetItemCount(ItemId.Firecracker), UserData.UseFirecrackerCount));
        Assert.Equal((false, 0), (Puzzle.hasFirecrackerBubble, Puzzle.firecrackerComboProgress.Fill));
    }

    /// <summary>
    /// Treats need a star on level 30 and fewer than 500 collected so far: 499 still gets them, 500
    /// does not. The number depends on the level, 4 on level 21 and 10 on level 900.
    /// </summary>
    [Theory]
    [InlineData(21, 1, 499, 4)]
    [InlineData(900, 1, 0, 10)]
    [InlineData(21, 0, 0, 0)]
    [InlineData(21, 1, 500, 0)]
    public void A_running_event_scatters_treats_once_level_thirty_is_cleared(
        int level, int starsOnThirty, int collected, int treats)
    {
        Director.levels.AddRange(Enumerable.Range(1, 30).Select(number => new LevelData { levelNumber = number }));
        Director.levels[^1].StarCount = starsOnThirty;
        (Director.isCollectEvent, UserData.EventCollectType, UserData.EventCollectCount) =
            (true, (int)BubbleType.Pumpkin, collected);

        Rig.Play(Level(string.Concat(Enumerable.Repeat("R R R R R R R R R R \n", 5)), number: level));

        Assert.Equal(treats, Rig.Grid.GetBubbles(BubbleType.Pumpkin).Count);
        // The treats replace some of the 50 bubbles, so with 4 of them the bubble counter begins
        // at 46 and a second counter for the treats at 0.
        Assert.Equal(treats > 0 ? [$"{50 - treats}", "0"] : ["50"], Game.Texts(Puzzle.mission.Node));
    }

    [Fact]
    public void Pops_and_broken_covers_count_towards_the_quests_and_fly_to_their_banner()
    {
        Play("Cloud:G R RG Chain:R Ice:R B \n . . . Stone:1");
        DailyQuestManager.DailyQuests.AddRange(
        [
            new() { color = (int)BubbleColor.Red, target = 50 },
            new() { type = (int)BubbleType.Chain, target = 50 },
            new() { type = (int)BubbleType.Cloud, target = 50 },
        ]);
        DailyQuestManager.SetQuestLevel(100);
        DailyQuestManager.Reset();
        var banner = DailyQuestManager.Instance.canvas.Node;

        Land(1, 1);
        Game.Run(0.5f);
        // The counts come in the order in which the quests were added. Four red, one chain and one
        // cloud also make the six copies that are in flight to the banner half a second after the
        // landing.
        Assert.Equal([4, 1, 1], DailyQuestManager.CollectCountPerLevel);
        Assert.Equal(6, banner.GetAll<BubbleRect>().Count);
        Game.Run(1);
        Assert.Empty(banner.GetAll<BubbleRect>());
    }

    /// <summary>
    /// A small letter stands for a group whose colour is drawn at random. The first three groups
    /// must use up colours 0, 1 and 2 in some order, and only the fourth may repeat one.
    /// </summary>
    [Fact]
    public void Group_colours_differ_until_the_palette_is_used_up()
    {
        Play("a b c d");
        Assert.Equal([0, 1, 2], Rig.Grid.GetRemainBubbles()[..3].Select(bubble => bubble.bubbleInfo.c).Order());
    }
}
