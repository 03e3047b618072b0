/*
 * Sets up the manager: Build makes the banner that the notices use, and Awake numbers the
 * achievements and adds them as child nodes. Enabling one leads to Register, which takes it into
 * the manager's list.
 */
namespace PrismDrift.Progression;

public sealed partial class AchievementManager
{
    protected override void Build()
    {
        Node.SurvivesScenes = true;
        var canvas = Node.Child("Notices").Add(new Canvas { Order = DrawOrder.Notice }).Node;
        banner = canvas.Child("Banner").Add<NotificationBanner>();
    }

    /// <summary>Puts the forty achievements into the scene. Each registers as it is enabled.</summary>
    protected override void Awake()
    {
        foreach (var (groupIndex, group) in Catalogue().Index())
        {
            // Both numbers start at 1, so the third of the second group gets the SortKey 203. They
            // are set before the achievement joins the scene.
            foreach (var (index, achievement) in group.Index())
            {
                (achievement.groupIndex, achievement.index) = (groupIndex + 1, index + 1);
                Node.Child(achievement.ID).Add(achievement);
            }
        }
    }

    /// <summary>
    /// Position matters: inserting an entry shifts the SortKey of those after it in its group, and
    /// with it their reward tags. Stored progress goes by class name and is unaffected.
    /// </summary>
    static Achievement[][] Catalogue() =>
    [
        [
            new Clear1(), new Clear10(), new Clear50(), new Clear100(), new Clear150(),
            new Clear200(), new Clear300(), new Clear400(), new Clear500(), new Clear600(),
        ],
        [
            new PerfectClear50(), new PerfectClear100(), new PerfectClear150(), new PerfectClear200(),
            new PerfectClear300(), new PerfectClear400(), new PerfectClear500(), new PerfectClear600(),
        ],
        [new Shoot100(), new Shoot1000(), new Shoot5000(), new Shoot10000()],
        [new Use2Bomb(), new Use5Bomb(), new Use10Bomb(), new Use20Bomb()],
        [new Use2Lineburster(), new Use5Lineburster(), new Use10Lineburster(), new Use20Lineburster()],
        [new Use2Rainbow(), new Use5Rainbow(), new Use10Rainbow(), new Use20Rainbow()],
        [new Use10Firecracker(), new Use20Firecracker(), new Use40Firecracker(), new Use60Firecracker()],
        [new PurchaseCoin(), new PurchaseRemoveAds()],
    ];
}
