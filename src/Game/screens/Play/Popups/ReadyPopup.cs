/*
 * Shows the mission's picture, text and count, then hides after a fixed delay. Layout prepares a
 * picture for clearing the board and one for saving animals, both hidden, and OnWillEnter turns on
 * the one that fits.
 */
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>Announces the level's mission, and closes by itself.</summary>
public sealed class ReadyPopup : Popup
{
    const float Seconds = 1.5f;

    Label message = null!, missionCountText = null!;
    Image missionIcon = null!;
    Node allClearMission = null!, saveMission = null!;

    /// <param name="param">The mission's type and its count.</param>
    public override void OnWillEnter(object? param)
    {
        Sfx.Popup();
        // Element 0 is the mission's type and element 1 its count; a shorter array throws.
        int[] mission = (int[])param!;
        missionCountText.Text = $"{mission[1]}";
        // A type without a look shows neither picture, but its count still appears and the popup
        // still closes.
        if (MissionLook.Of((MissionType)mission[0]) is { } look)
        {
            message.Text = look.Text;
            allClearMission.SetActive(look.Animal == null);
            saveMission.SetActive(look.Animal != null);
            if (look.Animal != null)
                missionIcon.Sprite = SpriteManager.GetSprite(look.Animal);
        }

        // This must run for every mission: with no close button and a back key that does nothing,
        // the timer is the way out.
        Delay(Seconds, () => Hide());
    }

    protected override void OnBack() { }

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Mission", 380, onClose: null);
        var goal = panel.Child("Goal").At(-78, 20);
        goal.Shine(220);

        allClearMission = goal.Child("AllClear", active: false);
        allClearMission.Picture("b_blue", 76).At(-35, -26);
        allClearMission.Picture("b_green", 76).At(35, -26);
        allClearMission.Picture("b_red", 76).At(0, 34);
        missionIcon = goal.Picture("b_penguin", 140).Pulsing(1.08f, 0.35f).Hidden();
        // The icon's own node serves as the save mission's picture, so switching it shows or hides
        // the icon.
        saveMission = missionIcon.Node;

        missionCountText = panel.Text("", Styles.Gold(96), 190).At(104, 20);
        message = panel.Text("", Styles.Brown(40), 450).At(0, -108);
    }
}
