/*
 * Plays a headless game through TestGame and checks how its general popups answer clicks, the back
 * key and the passing of time. A test resumes a SavedGame, opens a popup, clicks nodes by name and
 * then reads the outcome from static game state such as NRPopupManager or UserData, or from the
 * fake platform, which records opened links, started activities and ad requests. Because popups
 * take time to appear and to close, the Run calls between clicks are part of what is tested. Where
 * a setting must outlast the run, the game is restarted before it is checked.
 */
using PrismDrift.Screens;

namespace PrismDrift.Tests.Screens;

public sealed class GeneralPopupTests
{
    [Fact]
    public void TheSwitchesActAtOnceAndAreKept()
    {
        using var first = TestGame.Resume(new SavedGame(1));
        first.OpenPopup<SettingsPopup>();
        first.Click("Music");
        Assert.False(NRSound.IsPlayingBGM(LevelPage.Music));
        first.Click("Music");
        Assert.True(NRSound.IsPlayingBGM(LevelPage.Music));
        // One click each flips these three, while Music was clicked twice and is back on. After
        // the restart the set therefore mixes the plain MusicButton with two grey pictures and the
        // checkmark.
        foreach (string name in new[] { "Sound", "Reminders", "Colour-blind mode" })
            first.Click(name);

        using var game = first.Restart();
        game.AwaitPage<LevelPage>();
        Assert.True(Director.isColorblindnessmode);
        var pictures = Pictures(game.OpenPopup<SettingsPopup>());
        Assert.Superset(new HashSet<string> { "MusicButton", "SoundButtonGrey", "NotiIconGrey", "checkmark" }, pictures);
    }

    /// <summary>
    /// Only clickable nodes are searched, so a button that was drawn but could not be pressed would
    /// count as not offered.
    /// </summary>
    [Theory]
    [InlineData("NZ", false)]
    [InlineData("HR", true)]
    [InlineData("KR", true)]
    public void SettingsOfferThePrivacyPageWhereConsentIsAsked(string country, bool isOffered)
    {
        using var game = TestGame.Resume(new SavedGame(1) { Country = country });
        game.OpenPopup<SettingsPopup>();

        Assert.Equal(isOffered, game.Clickables().Exists(node => node.Name == "Privacy Policy"));
    }

    [Fact]
    public void AsShippedNothingOffersALinkThatLeadsNowhere()
    {
        var setup = new TestSetup { Platform = { Settings = TestPlatform.ShippedSettings } };
        using var game = TestGame.Resume(new SavedGame(20), setup);
        HavingFunPopup.Ask();
        Assert.Null(NRPopupManager.CurrentPopup);

        game.OpenPopup<SettingsPopup>();
        Assert.DoesNotContain(game.Clickables(), node => node.Name is "Rate" or "Feedback");
        Assert.DoesNotContain("Update now", game.Texts(game.OpenPopup<UpdatePopup>("2.0.0").Node));
    }

    /// <summary>
    /// The reminders come on only if the permission is there on return and the popup is still
    /// waiting for it. In the third row the permission is granted, but Back has already closed the
    /// popup, so they stay off.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void WithoutPermissionRemindersLeadToTheSystemSettings(bool grants, bool closesFirst, bool isEnabled)
    {
        using var game = TestGame.Resume(new SavedGame(1), new TestSetup { Platform = { Device = { ApiLevel = 33 } } });
        game.Platform.Device.IsPermissionGranted = false;
        var settings = game.OpenPopup<SettingsPopup>();
        Assert.Contains("NotiIconGrey", Pictures(settings));

        game.Click("Reminders");
        game.AwaitPopup<EnableNotificationsPopup>();
        // Focus goes before the click, so the game is already in the background when it starts the
        // activity and cannot take the old focus for the player's return.
        game.Stage.HasFocus = false;
        game.Click("Settings");
        game.Run(1);
        Assert.Single(game.Platform.Device.StartedActivities);
        if (closesFirst)
            game.Back();
        (game.Platform.Device.IsPermissionGranted, game.Stage.HasFocus) = (grants, true);
        game.Run(1);

        // The very popup opened at the start must be current again with its picture updated in
        // place, not a new one.
        Assert.Same(settings, NRPopupManager.CurrentPopup);
        Assert.Equal((isEnabled, isEnabled), (NRLNManager.IsEnabled, Pictures(settings).Contains("NotiIcon")));
    }

    /// <summary>
    /// The clicks are button names separated by commas and pressed in turn: "Yes!,OK" answers one
    /// question and then the next. A null scheme means that no link may be opened.
    /// </summary>
    [Theory]
    [InlineData("SettingsPopup", "Rate", "https:", true)]
    [InlineData("SettingsPopup", "Feedback", "mailto:", true)]
    [InlineData("HavingFunPopup", "Yes!,OK", "https:", false)]
    [InlineData("HavingFunPopup", "Yes!,No thanks", null, false)]
    [InlineData("HavingFunPopup", "Not really", null, false)]
    [InlineData("FeedBackPopup", "Mail", "mailto:", false)]
    [InlineData("UpdatePopup", "Update now", "https:", false)]
    [InlineData("AllowTrackingPopup", "Settings,No thanks", null, false)]
    [InlineData("QuitPopup", "Play On", null, false)]
    [InlineData("CoinPopup", "OK", null, false)]
    [InlineData("AlertPopup", "Close", null, false)]
    public void AnAnswerOpensItsLinkAndClosesThePopup(string popup, string clicks, string? scheme, bool countsAsReview)
    {
        using var game = TestGame.Resume(new SavedGame(1));
        NRPopupManager.Show(popup, NRPageManager.CurrentPage);
        foreach (string button in clicks.Split(','))
        {
            // A popup may ignore clicks while it appears, as the next test shows at 0.25 s, so
            // each click waits half a second.
            game.Run(0.5f);
            game.Click(button);
        }

        game.Run(0.5f);
        Assert.Null(NRPopupManager.CurrentPopup);
        // Each link is cut just after its first colon, so "mailto:someone" becomes "mailto:".
        // Comparing whole lists also fails on a second link.
        Assert.Equal(scheme == null ? [] : [scheme], game.Platform.Links.Opened.Select(link => link[..(link.IndexOf(':') + 1)]));
        Assert.Equal(countsAsReview, UserData.IsOpenedReview);
    }

    [Theory]
    [InlineData("CoinPopup", "OK", false)]
    [InlineData("QuitPopup", "Close", false)]
    [InlineData("AlertPopup", "OK", true)]
    [InlineData("AlertPopup", "Close", true)]
    public void OnlySomeButtonsWorkWhileTheirPopupAppears(string popup, string button, bool works)
    {
        using var game = TestGame.Resume(new SavedGame(1));
        NRPopupManager.Show(popup, NRPageManager.CurrentPage);
        game.Run(0.25f);
        game.Click(button);

        // IsHiding turns true only if the click was taken, which tells a working button from an
        // ignored one.
        Assert.Equal(works, NRPopupManager.CurrentPopup!.IsHiding);
    }

    [Fact]
    public void TheNoVideoNoticeBlamesTheNetworkOnlyWhileItIsDown()
    {
        using var game = TestGame.Resume(new SavedGame(1));
        foreach (bool isOnline in new[] { false, true })
        {
            game.Platform.Device.IsNetworkReachable = isOnline;
            // NotEqual reverses the flag: offline (false) the text must mention the internet,
            // online (true) it must not.
            Assert.NotEqual(isOnline, game.Texts(game.OpenPopup<AlertPopup>().Node).Exists(text => text.Contains("internet")));
            game.Back();
            game.Run(0.5f);
        }
    }

    [Fact]
    public void OnlyAcceptingLeavesThePrivacyPopupAndStartsTheAds()
    {
        using var game = TestGame.Resume(new SavedGame(1) { HasConsented = false });
        var popup = game.OpenPopup<PrivacyPolicyPopup>();
        // Neither Back nor the link may close the popup, so both are tried before the checks that
        // it still stands and no ad was requested.
        game.Back();
        game.Click("Privacy Policy");
        Assert.Single(game.Platform.Links.Opened);
        Assert.False(popup.IsHiding);
        Assert.Empty(game.Platform.Ads.Requested);

        game.Click("Accept");
        game.Run(1);
        Assert.True(UserData.IsAgreePrivacyPolicy);
        Assert.NotEmpty(game.Platform.Ads.Requested);
    }

    /// <summary>
    /// A third digit is dropped (1, 2, 3 gives 12) and so is a leading zero (0, 1, 0 gives 10). In
    /// the last row the second backspace meets an empty field and the lone 0 is no age, so OK
    /// accepts nothing and the age reads as 100.
    /// </summary>
    [Theory]
    [InlineData("1,2,3", 12)]
    [InlineData("0,1,0", 10)]
    [InlineData("4,2,glyph_backspace", 4)]
    [InlineData("1,glyph_backspace,glyph_backspace,0", null)]
    public void TheKeypadTakesAnAgeOfOneOrTwoDigits(string keys, int? age)
    {
        using var first = TestGame.Resume(new SavedGame(1) { HasConsented = false });
        first.OpenPopup<CoppaPopup>();
        foreach (string key in keys.Split(',').Append("OK"))
            first.Click(key);

        using var game = first.Restart();
        game.AwaitPage<LevelPage>();
        Assert.Equal((age != null, age ?? 100), (UserData.IsAgreePrivacyPolicy, UserData.Age));
    }

    /// <summary>
    /// Being a set, it hides how often a picture occurs. An image without a sprite would throw
    /// here.
    /// </summary>
    static HashSet<string> Pictures(Component popup) => [.. popup.Node.GetAll<Image>().Select(image => image.Sprite!.Name)];
}
