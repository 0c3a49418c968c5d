/*
 * Builds the node tree of the event end popup and hands its parts to a PopupEventEnd. The As and
 * AsNode calls catch those parts in the middle of the tree, so the frame has to be built before
 * the popup that requires them.
 */
namespace Harborline.Game.Events.Prizes;

static class PopupEventEndLayout
{
    public static Node Build()
    {
        var banner = new Image { Fit = SpriteFit.Cover }.Fill();
        var frame = Kit.Dialog(Tone.Purple, Kit.Title().As(out var title),
            EventKit.Postcard(140, out var window),
            Kit.Body().As(out var description),
            RewardCarouselLayout.Build(centred: true).As(out var rewards),
            Kit.Row(
                    Kit.Icon(32).As(out var pearl),
                    Kit.Icon("Icon-Next", 18).Set(it => it.Color = Theme.Faded),
                    Kit.Icon("Icon-Pearl", 32),
                    Kit.Ink("", 18).As(out var converted))
                .InWell().Tall(44).Named("Converted").AsNode(out var conversion),
            Kit.Button(Tone.Go, "event-claim", "Claim Rewards!").Named("Claim").As(out var claim));
        // The window comes out of the postcard inside the frame, so the banner can only be put in
        // now.
        window.Add(banner);

        var popup = new PopupEventEnd
        {
            TitleLabel = title,
            DescriptionLabel = description,
            SceneBanner = banner,
            ConvertedPearlsRoot = conversion,
            ConvertedPearlsIcon = pearl,
            ConvertedPearlsCount = converted,
            Rewards = rewards,
            Preview = new EventSkinPreview(),
        };
        // The popup has no property for the button, so the click is connected here, while both are
        // at hand.
        claim.Clicked += popup.ClaimRewards;
        return Kit.Popup(popup.With(popup.Preview), frame);
    }
}
