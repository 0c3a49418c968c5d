/*
 * Builds the node tree of the captain details popup and ties it to a PopupCaptainDetails
 * component. The dialog comes first, and its `As(out ...)` and `AsNode(out ...)` calls capture the
 * parts that the component needs. Those captures then fill the component's properties, and last
 * the three buttons are connected to its handlers. Fixed captions and icons are given here, while
 * values such as the name, rarity, level and boost start without text and are handed over as
 * labels.
 */
namespace Harborline.Game.Economy.Captains.Details;

static class PopupCaptainDetailsLayout
{
    /// <summary>
    /// Starts and ends at scale 1 with a peak of 1.04 halfway through its one second, so the loop
    /// repeats without a jump. The clip is shared, while the player that runs it is made anew in
    /// Build and waits to be started, because PlayAutomatically is off.
    /// </summary>
    private static readonly AnimationClip Throb = new AnimationClip("Upgrade-Available", 1, loops: true)
        .Scale("", (0, 1), (0.5f, 1.04f), (1, 1));

    /// <summary>
    /// Makes a new tree and a new component on each call. The steps can't be swapped: the component
    /// reads variables that the dialog expression assigns, and the button handlers need the
    /// component instance.
    /// </summary>
    public static Node Build()
    {
        // The last toggle holds three alternatives for the bottom of the dialog: price with
        // upgrade button, the crates button, or a grey button whose text is captured as `unlock`.
        // Their node names tell the states apart, so treat them as identifiers and not as
        // captions.
        var frame = Kit.Dialog(Kit.Title().As(out var name),
            Kit.Showcase(196,
                new Box { Color = Theme.Shallows }.Across(Anchor.Bottom, 44),
                new TransformToggle().Named("Scene").Pinned(Anchor.Bottom, 0, 24).Scaled(1.62f).As(out var scene).Add(
                    CaptainStageLayout.Boat(out var hull, out var onBoat).Named("[Scene] Captain On Boat"),
                    CaptainStageLayout.Dock(out var onDock).Named("[Scene] Captain On Dock")),
                Kit.Panel(Color.White, 10, Theme.ThinOutline).Sized(96, 42).Docked(Anchor.TopLeft, 8, -8).As(out var banner).Add(
                    Kit.Outlined().Sized(88, 20).At(0, 8).As(out var rarity),
                    Kit.Ink("captain", "Captain", Theme.SmallText).Sized(88, 16).At(0, -10)),
                Kit.Icon("Icon-Star", 54).Docked(Anchor.TopRight, -6, -4).AsNode(out var star)
                    .Add(Kit.Outlined("", Theme.LargeText).At(0, -2).As(out var level)),
                Kit.Panel(Theme.Cream, 38, Theme.ThinOutline).Sized(38, 38).Docked(Anchor.BottomRight, -8, 8).As(out var circle)
                    .Add(Kit.Icon(31).As(out var workplace))),
            Kit.Row(Kit.Icon("Icon-Captain-Card", 30), Kit.Bar(Tone.Blue, 26).As(out var cards)).Gap(6).AsNode(out var cardsRoot),
            Kit.StatRow(Kit.Icon(30).As(out var boostIcon), Kit.Ink().As(out var boostName),
                Kit.Ink("", 18).As(out var boost),
                Kit.Icon("Icon-Next", 16).Set(it => it.Color = Theme.Gain).As(out var arrow),
                Kit.Ink("", 18).Tinted(Theme.Gain).As(out var nextBoost)),
            Note("Icon-Automate", Kit.Ink("boost-automate-label", "Automates"), out var automates).AsNode(out var automateRoot),
            Note("Icon-Globe", Kit.Ink("captains-global", "On every boat"), out var global).AsNode(out var globalRoot),
            Note("Icon-Boat-HUD", Kit.Ink("captain-sails-with", "Sails with"), out var crew).AsNode(out var crewRoot),
            Note("Icon-Shirt", Kit.Ink("costumes", "Costumes"), out var hint).Add(Kit.Row().Hugging().AsNode(out var costumes))
                .AsNode(out var costumePanel),
            Kit.Toggle(
                Kit.Row(
                    Kit.Panel(Theme.Navy, 22).Sized(128, 44).Add(Kit.Amount(CurrencySpriteType.Pearl, Theme.LargeText).As(out var price)),
                    Kit.Button(Tone.Go, "upgrade", "Upgrade").As(out var upgrade)
                        .With(new ClipPlayer(Throb) { PlayAutomatically = false }.As(out var throb))
                        .Add(new Mask().Fill(6).Add(CaptainCardLayout.Shine().Scaled(2, 1)).AsNode(out var shine)))
                        .Named("Captain-Unlocked"),
                Kit.Button(Tone.Gold, "captain-find-in-crates", "Find in Crates").Named("Captain-Locked").As(out var crates),
                Kit.Button(Tone.Grey, Kit.ButtonText().As(out var unlock)).Named("Captain-Not-Available").As(out var notReady))
                    .As(out var state));

        // The costume hint is not passed to the component, unlike the texts of the other three
        // notes, so it gets its wording here.
        hint.Keyed("costumes-hint");

        // Some captures are used in a less direct way. `workplace` and `circle` go to a separate
        // CaptainInfoComponent on the frame's node, which the popup reaches through InfoPanel.
        // `cards` serves twice, as the progress fill and, through its label, as the card count.
        // CostumeTemplate receives the Build method itself, so no costume option is created at
        // this point.
        var popup = new PopupCaptainDetails
        {
            ShowBudsHUD = true,
            ShowGemsHUD = true,
            InfoPanel = frame.Node.AddComponent(new CaptainInfoComponent { FishImage = workplace, FishImageCircle = circle }),
            SceneToggle = scene,
            BoatModel = hull,
            CaptainRoot = onBoat,
            CaptainDockRoot = onDock,
            RarityBanner = banner,
            CaptainRarityLabel = rarity,
            CostumePanel = costumePanel,
            CostumeParent = costumes,
            CostumeTemplate = CostumeOptionLayout.Build,
            CaptainStateToggle = state,
            CaptainUnlockLabel = unlock,
            CaptainNameLabel = name,
            CaptainLevelLabel = level,
            CaptainUpgradeCostLabel = price.Label,
            CardValueLabel = cards.Label,
            CardProgressFill = cards,
            CardsRoot = cardsRoot,
            StarRoot = star,
            ShineRoot = shine,
            UpgradeAvailableAnimation = throb,
            UpgradeButton = upgrade,
            Boost1Icon = boostIcon,
            Boost1Label = boostName,
            Boost1CurrentValue = boost,
            Boost1NextValue = nextBoost,
            ArrowNextLevel = arrow,
            AutomateRoot = automateRoot,
            AutomateDescription = automates,
            GlobalRoot = globalRoot,
            GlobalLabel = global,
            CrewRoot = crewRoot,
            CrewLabel = crew,
        };
        // The buttons are created in the same call as the component, so each handler is attached
        // once per popup built.
        upgrade.Clicked += popup.UpgradeClicked;
        crates.Clicked += popup.CratesButtonClicked;
        notReady.Clicked += popup.NotReadyClicked;
        return Kit.Popup(popup, frame);
    }

    /// <summary>
    /// Makes a row of an icon beside a heading with small text under it. The text starts empty and
    /// goes out to the caller to be filled. Since the row itself is returned, a caller can append
    /// to it, as the costume note does with its row of options after the icon and the texts.
    /// </summary>
    private static Stack Note(string icon, UILabel heading, out UILabel text) => Kit.Row(
        Kit.Icon(icon, 30),
        Kit.Column(heading.FlexWidth().Aligned(Anchor.Left), Kit.Body("", Theme.SmallText).Aligned(Anchor.Left).As(out text)).Gap(0))
            .InWell().Padded(12, 6);
}
