using PrismDrift.Tutorial;

namespace PrismDrift.Playtest;

public sealed partial class TestGame
{
    /// <summary>Goes to a level that has a tutorial, and runs until that has opened.</summary>
    public TutorialPopup OpenTutorial(int levelNumber)
    {
        OpenLevel(levelNumber);
        RunUntil(IsShowing<TutorialPopup>);
        return Find<TutorialPopup>();
    }
}
