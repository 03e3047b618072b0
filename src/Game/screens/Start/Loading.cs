using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>The first scene: the logo and a bar, while the play scene's pictures are made.</summary>
public sealed class Loading : Component
{
    Image progress = null!;

    protected override void Build()
    {
        Stage.Prepare(Stage.Assets.Sprites["logo"]);
        var canvas = Node.Child("Canvas").Add<Canvas>().Node;
        canvas.Backdrop("loading_bg");
        canvas.Picture("logo").At(0, 262).Bobbing(height: 12, seconds: 1.2f);

        var foot = canvas.Child("Foot").At(Anchor.Bottom, 0, 104);
        progress = foot.ProgressBar(0, 0, 460, 44, "bar_fill_gold", "bar_track_dark");
        foot.Text("Loading...", Styles.White(32)).At(0, 54);
    }

    protected override void Start()
    {
        Stage.IsBusy = true;
        StartRoutine(CoLoading());
    }

    /// <summary>The bar never fills faster than a second's worth, so that even an instant load shows the logo.</summary>
    IEnumerator<Wait> CoLoading()
    {
        var load = Stage.Scenes.LoadInBackground(GameScenes.Play);
        float elapsed = 0;
        while (!load.AllowsActivation)
        {
            yield return Wait.NextFrame;
            elapsed += Stage.DeltaTime;
            float shown = Math.Min(elapsed, load.Progress);
            progress.FillAmount = shown / SceneLoad.ReadyProgress;
            load.AllowsActivation = shown >= SceneLoad.ReadyProgress;
        }
    }
}
