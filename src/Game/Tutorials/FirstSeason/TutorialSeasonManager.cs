namespace Harborline.Game.Tutorials.FirstSeason;

// TODO(seasons): lead the player to the first level-up.
public sealed class TutorialSeasonManager : Singleton<TutorialSeasonManager>
{
    public bool IsShowing => false;

    public void AdvanceTutorial() { }
}
