/*
 * Names the level that failed to load above a fixed text; OK hides the popup and the close button
 * cancels it, both without a result.
 */
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>Tells the player that a level could not be read from its episode's file.</summary>
public sealed class MissingLevelPopup : Popup
{
    public override void OnWillEnter(object? param)
    {
        Sfx.Popup();
        Title.Text = $"Level {((LevelData)param!).levelNumber}";
    }

    protected override void Layout(Node canvas)
    {
        // The title stays empty here because the level's number arrives only with OnWillEnter.
        var panel = Dialog("", 560, () => Cancel());
        panel.Picture("face_sad", 150).At(0, 120);
        panel.Paragraph("This level could not be loaded.\nYour progress is safe.\nReinstalling the game may help.", 450, 130)
            .At(0, -36);
        panel.TextButton("OK", ButtonLook.Green, OnClickOK).At(0, -180);
    }

    void OnClickOK()
    {
        Sfx.Button();
        Hide();
    }
}
