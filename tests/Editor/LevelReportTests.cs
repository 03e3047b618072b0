/*
 * Checks the level report, a CSV table with one line per level that counts the bubbles by kind
 * across the listed episodes.
 */
using PrismDrift.Board;
using PrismDrift.Editor;

namespace PrismDrift.Tests.Editor;

public sealed class LevelReportTests : EditorTest
{
    [Fact]
    public void TheReportCountsEveryLevelOfTheListedEpisodes()
    {
        Project.Write(Project.EpisodeList, JsonHelper.ToJson<PackageData>([new(), new()]));
        Open("B ? GB Unlock:R RandomBlocker RandomBlocker\n Stone2x2 . ShurikenDisable", "");
        // The list holds two episodes and the second has no file yet, so the command must fail
        // without writing a report.
        AssertRefused("Could not find " + Project.EpisodeFile("Aepisode2"), () => Game.Click("Write level report"));

        Project.WriteLevels(Project.EpisodeFile("Aepisode2"), [Level("Rainbow")]);
        int logged = Game.Log.Lines.Count;
        Game.Click("Write level report");
        // Level numbers run on across episodes, so the only level of the second is 3. Unlock
        // counts under Lock, and a kind without a column goes to etc, where RandomBlocker stands
        // twice but is logged once.
        Assert.Equal(
            [
                "Episode Num,Level Num,move,color,bubble,bubble row,Normal,Metal,White,Spike,Shining,Chain,Stone,Duo,Ice,Lock,"
                + "Sun,Iron2x1,Iron2x2,Stone2x1,Stone2x2,Stone2x2_R,Stone2x3,Stone3x3,Cloud,Spinner,Shuriken,Waterballoon,"
                + "Whitehole,Penguin,Pig,Tiger,Bear,Flower,Flowerpot,OctopusBalloon,Ink,Honey,RotationFirecracker,Plus,Minus,"
                + "Paint,LineBurster,Bomb,Rainbow,etc",
                $"1,1,40,1,10,3,2{Zeros(6)},1,0,1{Zeros(4)},1{Zeros(5)},1{Zeros(18)},RandomBlocker:2/",
                $"1,2,40,1,0,0{Zeros(39)}",
                $"2,3,40,1,1,1{Zeros(38)},1",
                "",
            ],
            Text("LevelInfo/LevelInfo.csv").Split('\n'));
        Assert.Equal(["추가하세요 : RandomBlocker", "outPath : " + Project.PathOf(LevelReport.Output)],
            Game.Log.Lines.Skip(logged));
    }

    static string Zeros(int count) => string.Concat(Enumerable.Repeat(",0", count));
}
