/*
 * Checks how NRSound hands out its sources to effects and themes, and what counts as a playing
 * theme. Sources are reused, so several tests hold on to one and look at it again after another
 * sound has taken it over.
 */
namespace PrismDrift.Tests.Framework;

public class SoundTests
{
    const string Theme = "bgm_maintheme";
    const string Pop = "bubble_pop";

    [Fact]
    public void AtMostSixCopiesOfAnEffectSoundAtOnce()
    {
        using var game = new TestGame();
        // Nine requests within one frame give six sources and three nulls.
        Assert.Equal(6, Enumerable.Range(0, 9).Count(_ => NRSound.Play(Pop) != null));
        game.RunUntil(() => !NRSound.IsPlayingSFX(Pop));
        Assert.NotNull(NRSound.Play(Pop));
    }

    [Fact]
    public void AThemeThatIsFadingOrWhoseSourceWasReusedDoesNotCountAsPlaying()
    {
        using var game = new TestGame();
        var first = NRSound.PlayBGM(Theme)!;
        NRSound.StopBGM(Theme);
        // The source is still sounding while it fades, yet the theme no longer counts as playing,
        // so it can be started again on another source.
        Assert.Equal((true, false), (first.IsPlaying, NRSound.IsPlayingBGM(Theme)));

        var second = NRSound.PlayBGM(Theme, 0.5f)!;
        game.Run(1);
        Assert.Equal((false, true, 0.5f), (first.IsPlaying, NRSound.IsPlayingBGM(Theme), second.Volume));

        NRSound.Stop(Theme);
        // Two looping effects take up both sources that the theme has used. Stopping the music
        // must then leave the second source alone, although a theme was its last use.
        NRSound.Play(Pop, loop: true);
        NRSound.Play(Pop, loop: true);
        Assert.False(NRSound.IsPlayingBGM(Theme));
        NRSound.StopBGM(withFade: false);
        Assert.True(second.IsPlaying);
    }

    [Fact]
    public void AnOldFadeNeverStopsTheNextUseOfItsSource()
    {
        using var game = new TestGame();
        var source = NRSound.PlayBGM(Theme)!;
        NRSound.StopBGM(Theme);
        // The hard stop frees the source while its fade is still under way. The next theme gets
        // that same source, and a leftover fade would show within the second as a lowered volume
        // or a stop.
        NRSound.Stop(Theme);

        Assert.Same(source, NRSound.PlayBGM("bgm_ingametheme", 0.5f));
        game.Run(1);

        Assert.Equal((true, 0.5f), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void TheSwitchesSilenceAndOutliveARestart()
    {
        // Both games share this setup, which carries the stored switches from the first to the
        // second.
        var setup = new TestSetup();
        using (var game = new TestGame(setup))
        {
            var music = NRSound.PlayBGM(Theme)!;
            NRSound.EnableBGM = NRSound.EnableSFX = false;
            game.Run(0.4f);
            Assert.False(music.IsPlaying);
        }

        using var restarted = new TestGame(setup);
        Assert.Null(NRSound.PlayBGM(Theme));
        Assert.Null(NRSound.Play(Pop));
    }
}
