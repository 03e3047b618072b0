/*
 * Holds all shipped levels, read once from the episode files in order, against the rules they are
 * built by. Tests that index, skip or chunk the shared array count on level n being at index n - 1
 * and on 20 levels to an episode, which the first test verifies. Most tests only inspect the data;
 * one rebuilds a selection from the tunings, and some use Sketch to work out how bubbles hang
 * together.
 */
using PrismDrift.Board;
using PrismDrift.Tutorial;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

public sealed class ShippedLevelsTests
{
    static readonly LevelData[] levels = [.. Enumerable.Range(1, LevelDesigner.EpisodeCount).SelectMany(EpisodeFiles.Read)];

    [Fact]
    public void TheListNamesNinetyFullEpisodes()
    {
        var list = JsonHelper.FromJson<PackageData>(File.ReadAllText(Path.Combine(EpisodeFiles.Folder, "packages.txt")));

        Assert.Equal(Enumerable.Range(1, 90).Select(n => $"episode{n}_package"), list.Select(episode => episode.levels));
        // Index 20, for example, must hold level 21 with num 0, the first of the second episode.
        Assert.Equal(
            Enumerable.Range(0, 1800).Select(i => (i + 1, i % 20)),
            levels.Select(level => (level.levelNumber, level.num)));
    }

    [Fact]
    public void TheFilesAreWhatABuildMakes()
    {
        var tunings = Tuning.ReadAll();

        // Rebuilds every 37th level, 48 of them, and the hand-drawn ones. Comparing them as JSON
        // covers whatever is serialised, so a change to the designer or the tunings fails here
        // until the files are built again.
        Assert.All(levels.Where(level => level.levelNumber % 37 == 0 || LevelDesigner.IsHandDrawn(level.levelNumber)), level =>
            Assert.Equal(JsonHelper.ToJson([tunings[level.levelNumber].Build()]), JsonHelper.ToJson([level])));
    }

    [Fact]
    public void TheFirstEpisodeAndEveryTutorialAreDrawnByHand() => Assert.Equal(
        Enumerable.Range(1, 20).Union(TutorialInfo.actionTutorials.Select(tutorial => tutorial.num)).Order(),
        Drawings.Levels.Keys.Order());

    [Fact]
    public void EveryLevelIsSound() => Assert.Empty(
        from level in levels
        let fault = LevelValidator.FindFault(level) ?? FindDesignFault(level)
        where fault != null
        select $"{level.levelNumber}: {fault}");

    [Fact]
    public void NoTwoLevelsAreAlikeAndNeighboursDifferInOutline()
    {
        // Numbering the colours in order of appearance also catches a board that is only recoloured.
        Assert.Distinct(levels.Select(level =>
        {
            // The codes 3 3 5 and 1 1 4 both become 0 0 1, so they count as the same colouring.
            var codes = level.bubbles.Select(bubble => bubble.c).Distinct().ToList();
            return string.Concat(level.bubbles.Select(bubble => (bubble.x, bubble.y, bubble.t, codes.IndexOf(bubble.c))));
        }));
        // Pairs each level with the next, across episode borders too, and compares only which
        // cells are filled, whatever fills them.
        Assert.DoesNotContain(levels.Zip(levels.Skip(1)), pair =>
            pair.First.bubbles.Select(bubble => bubble.Cell).SequenceEqual(pair.Second.bubbles.Select(bubble => bubble.Cell)));
    }

    [Fact]
    public void KindsFirstAppearOnTheirDebutAndKeepComing()
    {
        // Distinct makes a kind count once per level. The lookup keeps its keys in order of first
        // appearance and the numbers under each key rising, so First below is the debut level.
        var appearances = levels
            .SelectMany(level => level.bubbles.Select(Schedule.KindOf).Distinct().Select(kind => (kind, level.levelNumber)))
            .Where(entry => entry.kind is not (BubbleType.Normal or BubbleType.Child) && !entry.kind.IsMissionBubble())
            .ToLookup(entry => entry.kind, entry => entry.levelNumber);

        Assert.Equal(Schedule.Debuts, appearances.Select(kind => (kind.Key, kind.First())));
        // The divisor is the number of levels from the debut to level 1800. A kind that starts at
        // level 1601 has 200 levels left, so it must appear in at least 12 of them, or 4 if it is
        // a big bubble.
        Assert.All(appearances, kind =>
            Assert.InRange(kind.Count() / (1801.0 - kind.First()), kind.Key.IsBigBubble() ? 0.02 : 0.06, 1));
    }

    [Theory]
    [InlineData(BubbleType.Stone, 20, 40)]
    [InlineData(BubbleType.White, 40, 80)]
    [InlineData(BubbleType.Ice, 80, 80)]
    [InlineData(BubbleType.Cloud, 140, 80)]
    [InlineData(BubbleType.Shining, 240, 80)]
    [InlineData(BubbleType.Chain, 740, 25)]
    public void WhatADailyQuestAsksForStaysCommon(BubbleType kind, int offeredAfter, int target)
    {
        // Skipping 20 levels starts at level 21. Each offeredAfter must be a multiple of 20, or
        // the chunks below would straddle two episodes.
        var counts = levels.Skip(offeredAfter).Select(level => level.bubbles.Count(bubble => bubble.t == kind)).ToList();

        Assert.All(counts.Chunk(20), episode => Assert.InRange(episode.Count(count => count > 0), 2, 20));
        // The quotient is how many levels it takes on average to meet the target: 40 bubbles at 2
        // a level take 20 levels.
        Assert.InRange(target / counts.Average(), 1, 40);
    }

    [Fact]
    public void EveryEpisodeHasEveryMissionAndPlentyOfEveryColour() => Assert.All(levels.Chunk(20), episode =>
    {
        Assert.Equal(Enum.GetValues<MissionType>(), episode.Select(level => level.boardCondition.mission).Distinct().Order());
        var plain = episode.SelectMany(level => level.bubbles).Where(bubble => bubble.t == BubbleType.Normal).ToList();
        // The first episode is exempt from the colour count. Later ones need 120 plain bubbles of
        // each of six colours, which is 6 a level on average.
        if (episode[0].levelNumber > 20)
            Assert.All(Enumerable.Range(0, 6), color => Assert.True(plain.Count(bubble => bubble.c == color) >= 120));
    });

    /// <summary>
    /// LessonTests plays these same four levels; this looks only at the board, so a redrawn level
    /// can fail here without a game being run.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(17)]
    [InlineData(20)]
    public void LevelsWithAHintAfterTheThirdShotLastLonger(int number) =>
        Assert.InRange(new Sketch(levels[number - 1].bubbles).CeilingClusters, 4, 11);

    [Fact]
    public void TheFirstShotOfLevelSixCanChargeTheFirecracker()
    {
        var (board, first) = (new Sketch(levels[5].bubbles), levels[5].boardCondition.startColor[0]);
        // Since y grows downwards from the ceiling, this asks for a bubble of the first shot's
        // colour with an empty neighbour one line below it.
        var inReach = board.Bubbles.Where(bubble =>
            bubble.c == first && Sketch.Around(bubble.Cell).Any(cell => cell.y > bubble.y && board[cell] == null));

        Assert.Contains(inReach, bubble => board.Loose(board.Cluster(bubble.Cell)).Count >= 30);
    }

    static string? FindDesignFault(LevelData level)
    {
        var (rules, bubbles) = (level.boardCondition, level.bubbles);
        var animals = bubbles.Select(bubble => bubble.t).Where(type => type.IsMissionBubble()).Distinct();
        // Gathers every colour code from 0 to 9 that some bubble matches, so a two-colour bubble
        // brings in both of its colours. ColorCode.Any is left out, as it calls for no particular
        // colour.
        var colors = bubbles.Where(bubble => bubble.t.IsColorType() && bubble.c != ColorCode.Any)
            .SelectMany(bubble => Enumerable.Range(0, 10).Where(bubble.IsMatchTarget));
        BubbleType[] wanted = rules.mission == MissionType.AllClear ? [] : [rules.mission.Animal()];
        // The first arm that applies names the fault, so their order decides what is reported.
        // Star scores must be three positive, strictly rising numbers: 10 20 30 passes, 10 10 30
        // does not.
        return level switch
        {
            _ when new Sketch(bubbles).Loose().Count > 0 => "something hangs free",
            _ when bubbles.Any(bubble => bubble.t.IsEventBubble()) => "it has an event bubble",
            _ when bubbles.Any(bubble => bubble.y == 0 && !bubble.t.IsDestroyType()) => "something unbreakable is on the ceiling",
            _ when !animals.SequenceEqual(wanted) => "wrong animals",
            _ when rules.color.Length < 3 || !colors.Concat(rules.startColor).All(rules.color.Contains) => "wrong palette",
            _ when rules.starScore is not [> 0 and var one, var two, var three] || one >= two || two >= three => "wrong stars",
            _ => null,
        };
    }
}
