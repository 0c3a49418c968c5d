namespace Harborline.Game.Tutorials.Later;

// TODO(tutorials): the first time skip, on the house.
public sealed class TutorialTimeSkip : Singleton<TutorialTimeSkip>
{
    public int GetActiveStep => 0;
}
