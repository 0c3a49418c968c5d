namespace Harborline.Game.Progression.Crates;

/// <summary>A full-screen reveal of loot, with a tune of its own in place of the music. A tap anywhere moves it on.</summary>
public abstract class RewardPopup<T> : BasePopup<T> where T : Component
{
    private const string Tune = "Crate-Open-Music";

    private bool isTunePlaying;

    protected RewardPopup() => (ShowCloseButton, UseShowAnimation) = (false, false);

    public required Func<CrateCard> PresetCard { get; init; }
    public required Node CardRoot { get; init; }
    public required Node TapToContinueRoot { get; init; }

    public abstract void OnPlayerTap();

    /// <summary>A hidden card, ready to be dealt.</summary>
    protected CrateCard CreateCard(LootDropData drop, int number)
    {
        var card = PresetCard().Named($"Card #{number}").Inactive();
        card.DropSetting = drop;
        CardRoot.Add(card);
        return card;
    }

    protected override void OnBeforeShow()
    {
        TapToContinueRoot.SetActive(false);
        if (GameState.Options.MuteMusic || isTunePlaying)
            return;

        isTunePlaying = true;
        Sound.PauseCategory(Sound.MusicCategory);
        Sound.Play(Tune);
    }

    protected override void OnHide()
    {
        // The first tutorial points at the harbour, so nothing may be left in front of it.
        if (!GameState.HasCompletedTutorial)
            PopupController.HideAll();
        StopTune();
    }

    protected override void OnDisable() => StopTune();

    private void StopTune()
    {
        if (!isTunePlaying)
            return;

        isTunePlaying = false;
        Sound.Stop(Tune);
        Sound.ResumeCategory(Sound.MusicCategory);
    }
}
