/*
 * Turns a drop over on a card and ticks the player's balance up to its present amount. Set
 * DropSetting first, then call Deal, which has Refresh build a DropFace and paint the parts from
 * it, and starts the entry. Once the animation controller reports the card in place, OnUpdate
 * calls Tick at intervals until the face's Ticks are used up. Refresh and Tick both write the
 * meter through ShowBalance, which works from tickCount.
 */
namespace Harborline.Game.Progression.Crates.Cards;

/// <summary>The card that reveals one drop. The drop is already credited, so the card counts the balance up from what it was.</summary>
public sealed class CrateCard : BaseComponent
{
    private const string TickTween = "CrateCard-Tick";
    private const float TimeBetweenTicks = 0.15f;

    private DropFace? face;
    private int tickCount;
    private float tickT;

    public required CardUI Card { get; init; }
    public required Image CardBack { get; init; }
    public required UILabel TitleLabel { get; init; }
    public required UILabel SubtitleLabel { get; init; }
    public required IReadOnlyList<Image> Aura { get; init; }
    public required RarityMarks Marks { get; init; }

    public required Node ResourceInfo { get; init; }
    public required Image ResourceMeterIcon { get; init; }
    public required UILabel ResourceProgressValueLabel { get; init; }

    public required Node ItemInfo { get; init; }
    public required UILabel LevelLabel { get; init; }
    public required ProgressBar CardProgress { get; init; }
    public required Node UpgradeArrow { get; init; }

    /// <summary>Flashes over whichever meter is counting.</summary>
    public required Box ProgressHighlight { get; init; }

    public required CardUnlockPanel Unlock { get; init; }
    public required CardAnimationController CardAnimator { get; init; }

    public LootDropData DropSetting { get; set; } = new();

    public bool IsInPlace => CardAnimator.IsCardInPlace;

    /// <summary>Shows the card and starts it on its way.</summary>
    public void Deal()
    {
        Node.SetActive(true);
        Refresh();
        CardAnimator.Begin();
    }

    public void Refresh()
    {
        face = DropFace.Of(DropSetting);
        face.PrintOn(Card);
        TitleLabel.Text = face.Title;
        SubtitleLabel.Text = face.Subtitle;
        CardBack.Sprite = Art.Get(BackFor(face));
        Marks.Show(face.Rarity);

        var glow = face.Rarity is { } rarity ? RarityColors.Lookup(rarity) : Theme.Shallows;
        SubtitleLabel.Color = glow.Lighten(0.45f);
        foreach (var light in Aura)
            light.Color = glow.WithAlpha(light.Alpha);

        ItemInfo.SetActive(face.Card is not null);
        // A drop of no known kind keeps DropFace's default BalanceLess, whose text is empty, and
        // so shows no meter.
        ResourceInfo.SetActive(face.Card is null && face.BalanceLess(0).Length > 0);
        ResourceMeterIcon.Sprite = face.MeterIcon;
        Unlock.Show(DropSetting);
        ShowBalance();
    }

    public void Tick()
    {
        if (face is null)
            return;

        tickCount++;
        SoundManager.Play(face.TickSound);
        ShowBalance();

        var meter = face.Card is null ? ResourceInfo : ItemInfo;
        // Punch and flash share this name, so the previous tick's are stopped before new ones
        // start. The meter goes back to 1 first, as a punch stopped midway could leave it
        // stretched.
        Tween.Kill(TickTween);
        meter.Scaled(1).PunchScale(new Vector2(0.02f, 0.1f), TimeBetweenTicks).Named(TickTween).OnComplete(() => meter.Scaled(1));
        Tween.Value(0.5f, 0, TimeBetweenTicks, alpha => ProgressHighlight.Alpha = alpha).For(this).Named(TickTween);
    }

    public void JumpToAnimationEnd()
    {
        CardAnimator.TriggerAnimationEnd();
        // Tick adds one more, so the count ends at Ticks + 1; ShowBalance clamps that to nothing
        // left, and OnUpdate stops.
        tickCount = face?.Ticks ?? 0;
        Tick();
    }

    // Some callers credit the drop just after they have shown it.
    protected override void OnStart() => ShowBalance();

    protected override void OnUpdate()
    {
        if (!IsInPlace || face is null || tickCount >= face.Ticks)
            return;

        tickT += Clock.DeltaTime;
        if (tickT >= TimeBetweenTicks)
        {
            // The surplus time is dropped, so a slow frame gives one tick and not several; ten
            // ticks take at least 1.5 seconds.
            tickT = 0;
            Tick();
        }
    }

    /// <summary>
    /// The store back is tested first, so a costume of Store rarity gets it too.
    /// </summary>
    private static string BackFor(DropFace face) => face switch
    {
        { Rarity: null or RarityLevels.Store } => "UI-Card-Backing-Store",
        { Card: CostumeState } => $"UI-Costume-Card-Back-{face.Rarity}",
        _ => $"UI-Card-Back-{face.Rarity}",
    };

    private void ShowBalance()
    {
        if (face is null)
            return;

        // The share not yet ticked in, held back from the real balance. For 20 cards in 10 ticks,
        // tick 4 leaves 20 * 6 / 10 = 12; with 30 owned the meter reads 18. Ticks is at least 1,
        // so this never divides by zero.
        var uncounted = DropSetting.DroppedValue * Math.Max(0, face.Ticks - tickCount) / face.Ticks;
        if (face.Card is not { } card)
        {
            ResourceProgressValueLabel.Text = face.BalanceLess(uncounted);
            return;
        }

        // Stays at 0 when the drop is not credited yet and the subtraction goes negative.
        var held = Math.Max(0, Math.Ceiling(InventoryManager.CountItem(card.Key) - uncounted));
        var required = card.CardsRequiredForNextLevel;
        var isEnough = required > 0 && held >= required;
        LevelLabel.ShowAmount(card.Level);
        // With no cards required for a next level the bar stays empty, the text ends in Max and
        // the arrow is hidden.
        CardProgress.Value = required > 0 ? (float)(held / required) : 0;
        CardProgress.Tone = isEnough ? Tone.Go : Tone.Blue;
        CardProgress.Label.Text = $"{held} / {(required > 0 ? required.ToString() : Language.Lookup("max", "Max"))}";
        UpgradeArrow.SetActive(isEnough);
    }
}
