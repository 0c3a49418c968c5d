/*
 * Builds the rating popup with its three panels in one dialog; the popup's OnShow and answers
 * switch which of them is active. The buttons are caught as variables and wired last, because the
 * popup requires the panels and so can only be made after them.
 */
namespace Harborline.Game.Online.Support;

static class PopupRateUsLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Kit.Title("rate-title", "How's the Fishing?"),
            Kit.Column(
                Kit.Showcase(130, Kit.Icon("Icon-Heart", 88).With(new Sway { Breath = 0.06f, Period = 1.2f })),
                Kit.Body("rate-question", "Are you enjoying Harborline?"),
                Kit.Row(Kit.Button(Tone.Blue, "rate-no", "Not Really").As(out var no),
                    Kit.Button(Tone.Go, "rate-yes", "Yes!").As(out var yes)))
                .AsNode(out var prompt),
            Kit.Column(
                Kit.Showcase(130, Enumerable.Range(-2, 5).Select(Star)),
                Kit.Body("rate-review-body", "Glad to hear it! Would you put in a good word for us?"),
                Kit.Button(Tone.Go, "rate-review", "Rate the Game").As(out var review)).AsNode(out var reviewPanel),
            Kit.Column(
                Kit.Showcase(130, Kit.Icon("Icon-Chat", 88).With(new Sway { Rock = 4 })),
                Kit.Body("rate-support-body", "Sorry about that. Tell us what we could do better."),
                Kit.Button(Tone.Go, "rate-support", "Write to Us").As(out var support)).AsNode(out var supportPanel));

        // Closing counts as an answer, which the shared close button would not record.
        frame.Add(Kit.CloseButton().Pinned(Anchor.TopRight, -12, -8).As(out var close));

        // The shared close button is off, as the frame has its own, wired to CloseRateUsPopup.
        var popup = new PopupRateUs { PromptRoot = prompt, ReviewRoot = reviewPanel, SupportRoot = supportPanel, ShowCloseButton = false };
        yes.Clicked += popup.OnYesClicked;
        no.Clicked += popup.OnNoClicked;
        review.Clicked += popup.OnReviewClicked;
        support.Clicked += popup.OnSupportClicked;
        close.Clicked += popup.CloseRateUsPopup;
        return Kit.Popup(popup, frame);
    }

    /// <summary>
    /// Draws one of five stars, with place running from -2 to 2. The middle one has size 70 at
    /// height 8; its neighbours have 62 at 4, and the outer two 54 at -8, so the row forms an arc.
    /// The phase grows from 0.7 to 1.3, so the stars sway one after another.
    /// </summary>
    private static Image Star(int place) =>
        Kit.Icon("Icon-Star", 70 - 8 * Math.Abs(place)).At(62 * place, 8 - 4 * place * place)
            .With(new Sway { Rock = 6, Phase = place * 0.15f + 1 });
}
