namespace Harborline.Game.Progression.FreeCrates;

/// <summary>The face of a free crate: ready, counting down, or not to be had yet.</summary>
public sealed class FreeCrateTile : Component
{
    public const string UnlockedFace = "Unlocked";
    public const string LockedFace = "Locked";

    public required Button Button { get; init; }

    public required Image CrateIcon { get; init; }

    public required TransformToggle LockedToggle { get; init; }

    public required IReadOnlyList<Node> ReadyToOpenRoots { get; init; }

    public required Node TimerRoot { get; init; }

    public required UILabel TimerLabel { get; init; }

    public required UILabel BadgeLabel { get; init; }

    public UILabel? CratesLeftLabel { get; init; }

    /// <summary>How many cooldowns have been outlasted; exactly one cooldown is not yet enough.</summary>
    public static int CountReady(long elapsed, int cap, Func<int, double> cooldownAhead)
    {
        int count = 0;
        double rest = elapsed;
        while (count < cap && (rest -= cooldownAhead(count)) > 0)
            count++;
        return count;
    }

    public void Show(int ready, double secondsLeft, bool isUnlocked = true)
    {
        bool canOpen = ready > 0 && secondsLeft <= 0;
        LockedToggle.Show(isUnlocked ? UnlockedFace : LockedFace);
        CrateIcon.Sprite = CrateSkinsPrefab.Reference.GetSkinByType(CrateSettingsQuery.CurrentFreeCrateType)?.IconSprite;
        for (int i = 0; i < ReadyToOpenRoots.Count; i++)
            ReadyToOpenRoots[i].SetActive(canOpen && isUnlocked);

        TimerRoot.SetActive(!canOpen);
        TimerLabel.ShowCountdown(Math.Max(secondsLeft, 0));
        BadgeLabel.ShowCount(ready);
        CratesLeftLabel?.Show(isUnlocked ? ready : (int?)null, static count =>
            count is null ? ""
            : count == 1 ? Language.Lookup("free-crate-left", "1 crate left")
            : Language.Lookup("free-crates-left", "{count} crates left").Replace("{count}", $"{count}"));
    }
}
