/*
 * Shows which level was lost and what its mission was, then asks for a retry or a stop. Layout
 * makes the widgets with blank texts, and OnWillEnter fills them from the level. Both buttons and
 * the back key end in Choose, which locks the popup, takes the ad break and only then hides with
 * the result.
 */
using PrismDrift.Board;
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

public enum FAILPOPUP_RESULT
{
    RETRY,
    STOP,
}

/// <summary>Ends a failed level. The player's choice is handed on after the interstitial.</summary>
public sealed class FailPopup : PopupWithStore
{
    const float RowY = -4;

    Label message = null!;
    Image missionIcon = null!;
    Node failIconRect = null!;

    public override void OnWillEnter(object? param)
    {
        NRSound.Play("sfx_popup_fail");
        var level = (LevelData)param!;
        Title.Text = $"Level {level.levelNumber}";
        ShowMission(level.boardCondition.mission);
        // Choose leaves this false, so it has to be set again on entry.
        isClickable = true;
    }

    protected override void OnBack() => OnClickClose();

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("", 640, OnClickClose);
        AddCoinCounter();
        panel.Picture("glow", 300).At(0, 136).Color = Palette.Accent.Faded(0.35f);
        panel.Picture("heart_broken", 190).At(0, 128).Bobbing(10, 1.1f);
        panel.Text("Level Failed", Styles.Brown(48)).At(0, 6);

        // Raising the row by 4 cancels the RowY of -4 that ShowMission gives its children, so they
        // end up level with the well's centre.
        var row = panel.Picture("card_well", 456, 96).At(0, -84).Node.Child("Mission").At(0, -RowY);
        var cross = row.Picture("glyph_close", 56);
        (cross.Color, failIconRect) = (Palette.Accent, cross.Node);
        message = row.Text("", Styles.Brown(31));
        missionIcon = row.Picture("b_penguin_cry", 70);
        panel.TextButton("Retry", ButtonLook.Green, OnClickRetry, 340, 112, "glyph_retry").At(0, -212);
    }

    void ShowMission(MissionType mission)
    {
        // A mission without a look leaves the row as it stands.
        if (MissionLook.Of(mission) is not { } look)
            return;

        // The distance from the centre to the cross on the left and to the animal on the right:
        // for penguins they sit at -180 and 180.
        float reach = mission switch { MissionType.AllClear => 170, MissionType.Penguin => 180, _ => 160 };
        failIconRect.At(-reach, RowY);
        // Without an animal the right side is empty, so the text moves 30 towards it.
        message.At(look.Animal == null ? 30 : 0, RowY).Text = look.Text;
        missionIcon.At(reach, RowY).Node.SetActive(look.Animal != null);
        if (look.Animal != null)
            missionIcon.Sprite = SpriteManager.GetSprite(look.Animal + "_cry");
    }

    void OnClickRetry() => Choose(FAILPOPUP_RESULT.RETRY, Sfx.Button);

    void OnClickClose() => Choose(FAILPOPUP_RESULT.STOP, Sfx.Cancel);

    void Choose(FAILPOPUP_RESULT result, Action sound)
    {
        if (!isClickable)
            return;
        // Locked before the ad break starts, so a second tap during the ad cannot start another
        // break or hide the popup twice.
        isClickable = false;
        sound();
        // Hide waits in the callback, which runs whether or not an ad was shown.
        AdBreak.Take(skipRemoveAdsPopup: result == FAILPOPUP_RESULT.STOP, () => Hide(result));
    }
}
