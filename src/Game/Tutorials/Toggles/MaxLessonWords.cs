namespace Harborline.Game.Tutorials.Toggles;

/// <summary>
/// The words of the two lessons about Max. Each asks the player to set the switch to Max; where it reads Max already, it says so
/// instead, since tapping it as the lesson asks leaves it on Max either way.
/// </summary>
public static class MaxLessonWords
{
    public const string OnSuffix = "-on";

    public static void Fit(TutorialStepController step, bool isOnMax)
    {
        if (step.TutorialText is not { SheetLabel: { LabelKey: { } key } label } text)
            return;
        string asked = key.EndsWith(OnSuffix, StringComparison.Ordinal) ? key[..^OnSuffix.Length] : key;
        string fitting = isOnMax ? asked + OnSuffix : asked;
        if (fitting == key)
            return;

        // The switch is shared by both lessons and the boat's popup, so it may have moved while the lesson was hidden.
        label.LabelKey = fitting;
        text.SetMessage(label.GetTranslatedString());
    }
}
