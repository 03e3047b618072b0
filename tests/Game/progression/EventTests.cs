/*
 * Resumes a saved game with a chosen number of cleared levels, event count and reward step, opens
 * the event popup from the map, and checks its buttons, texts and payouts. Resume builds each
 * starting point. Where the popup's countdown is read, the clock is set before the popup opens.
 */
using PrismDrift.Progression;

namespace PrismDrift.Tests.Progression;

public sealed class EventTests
{
    const string MapButton = "Event";

    /// <summary>
    /// Steps 0, 1 and 2 fall due at 150, 300 and 500, so 149 and 299 are each one short. With 29
    /// levels cleared even a count of 500 earns nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 149, 0, "OK", "149/500")]
    [InlineData(30, 150, 0, "Get", "Collect Tree\nand get rewards!")]
    [InlineData(30, 299, 1, "OK", "X-mas Event")]
    [InlineData(30, 500, 2, "Get", "COMPLETE")]
    [InlineData(29, 500, 0, "OK", "X-mas event begin at level 31!")]
    public void ARewardIsOfferedOnlyWhenItIsDue(int cleared, int count, int step, string button, string text)
    {
        using var game = Resume(cleared, count, step);
        var popup = game.Open<EventPopup>(MapButton);

        Assert.Equal([button, "Close"], game.Buttons());
        Assert.Contains(text, game.Texts(popup.Node));
    }

    [Fact]
    public void ThreeRewardsThatAreDueArePaidInTurnAndStayClaimed()
    {
        var first = Resume(cleared: 30, count: 520, step: 0);
        first.Open<EventPopup>(MapButton);
        // Hammer clicks ten times a round, yet the list of gains below holds each reward once.
        for (int i = 0; i < 3; i++)
        {
            first.Hammer("Get");
            first.Back();
            first.AwaitClosed<RewardPopup>();
        }

        using var game = first.RestartToMap();
        game.Open<EventPopup>(MapButton);
        Assert.Equal(["OK", "Close"], game.Buttons());
        Assert.Equal(
            [
                "Coin 75 Event_1", "Coin 150 Event_2",
                "Bomb 2 Event_3", "Rainbow 2 Event_3", "LineBurster 2 Event_3", "Firecracker 2 Event_3",
            ],
            game.Gains());
    }

    [Fact]
    public void TheCountdownShowsWholeHoursAndStopsAtZero()
    {
        using var game = Resume(cleared: 30, count: 0, step: 0);
        game.Clock.Now = new DateTime(2026, 12, 23, 22, 44, 56, 500);
        var popup = game.Open<EventPopup>(MapButton);
        // Hours do not roll over into days: from 22:44 on the 23rd to the end of the 26th is three
        // days and a quarter past one hour, hence 73.
        Assert.Contains("73:15:02", game.Texts(popup.Node));

        game.Clock.Now += TimeSpan.FromDays(4);
        game.Run(1);
        Assert.Contains("00:00:00", game.Texts(popup.Node));
    }

    static TestGame Resume(int cleared, int count, int step) => TestGame.Resume(new SavedGame(cleared)
    {
        Now = new DateTime(2026, 12, 22, 10, 0, 0),
        User = user => (user.eventCollectCount, user.eventCollectStep) = (count, step),
    });
}
