/*
 * Registers the loading and play scenes and builds the node tree of the second. Begin hands over
 * the services and loads the first scene; the play scene is built by a callback that adds the
 * managers, the Director, then the pages and popups. Pages and popups start as inactive nodes
 * named after their classes, which is how Director asks for them with nameof. An optional first
 * page goes both to Director and into the list of pages.
 */
using PrismDrift.Platform;
using PrismDrift.Progression;
using PrismDrift.Services;

namespace PrismDrift.Screens;

/// <summary>The game's scenes, and the way into them.</summary>
public static class GameScenes
{
    public const string First = "Loading";
    public const string Play = "Play";

    /// <summary>Starts the game on a new stage.</summary>
    public static void Begin(Stage stage, GameServices services) => Begin(stage, services, firstPage: null);

    /// <summary>Starts it on a page that is none of the game's own, with the game's pages beside it.</summary>
    public static void Begin(Stage stage, GameServices services, NRPageHandler? firstPage)
    {
        stage.Provide(services);
        stage.Scenes.Register(First, scene => scene.Add<Loading>());
        stage.Scenes.Register(Play, scene => BuildPlay(scene, firstPage));
        // Comes last, since the services and both scene names have to be in place before a scene
        // is loaded.
        stage.Scenes.Load(First);
    }

    static void BuildPlay(Node scene, NRPageHandler? firstPage)
    {
        // Director's start sequence takes DataManager and FlurryHelper from its own node with
        // Node.Get, so both have to sit directly on the scene beside it.
        scene.Add<DataManager>();
        scene.Add<FlurryHelper>();
        scene.Add<TextMeshEx>();
        scene.Add<MainThreadDispatcher>();
        scene.Add<CrashlyticsInit>();
        scene.Child("Ads").Add<AdManagerInterface>();
        scene.Add(new Director
        {
            transition = scene.Child("Transition").Add<CustomTransition>(),
            loadingAd = scene.Screen<LoadingAd>(),
            FirstPage = firstPage,
        });

        new Node("Achievements").Add<AchievementManager>();
        BuildPages(scene.Child("Pages").Add<NRPageManager>().Node, firstPage);
        BuildPopups(scene.Child("Popups").Add<NRPopupManager>().Node);
    }

    static void BuildPages(Node pages, NRPageHandler? firstPage)
    {
        pages.Screen<PlayPage>();
        pages.Screen<LevelPage>();
        // The caller has already made this page, so the instance itself is added, under the name
        // of its runtime class. Director opens it by that node name.
        if (firstPage != null)
            pages.Child(firstPage.GetType().Name, active: false).Add(firstPage);
    }

    /// <summary>
    /// A new popup needs its own line here, since popups are asked for by the name of their node.
    /// </summary>
    static void BuildPopups(Node popups)
    {
        popups.Screen<ReadyPopup>();
        popups.Screen<PausePopup>();
        popups.Screen<ContinuePopup>();
        popups.Screen<FailPopup>();
        popups.Screen<ClearPopup>();
        popups.Screen<MissingLevelPopup>();
        popups.Screen<DailyBonusPopup>();
        popups.Screen<DailyQuestPopup>();
        popups.Screen<EventPopup>();
        popups.Screen<RewardPopup>();
        popups.Screen<GiftPopup>();
        popups.Screen<AchievementPopup>();
        popups.Screen<StorePopup>();
        popups.Screen<ItemStorePopup>();
        popups.Screen<StarterPackPopup>();
        popups.Screen<WeekendPackPopup>();
        popups.Screen<RemoveAdsPopup>();
        popups.Screen<IncompleteLevelPopup>();
        popups.Screen<SettingsPopup>();
        popups.Screen<EnableNotificationsPopup>();
        popups.Screen<QuitPopup>();
        popups.Screen<HavingFunPopup>();
        popups.Screen<RatePopup>();
        popups.Screen<FeedBackPopup>();
        popups.Screen<PrivacyPolicyPopup>();
        popups.Screen<CoppaPopup>();
        popups.Screen<AllowTrackingPopup>();
        popups.Screen<UpdatePopup>();
        popups.Screen<CoinPopup>();
        popups.Screen<AlertPopup>();
        popups.Screen<RewardedVideoPopup>();
        popups.Screen<RewardedInterstitialPopup>();
        popups.Screen<RestorePopup>();
    }

    /// <summary>Pages and popups are known by the names of their classes.</summary>
    static T Screen<T>(this Node manager) where T : Component, new() => manager.Child(typeof(T).Name, active: false).Add<T>();
}
