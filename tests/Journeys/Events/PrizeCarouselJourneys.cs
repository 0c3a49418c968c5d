/*
 * Opens the event's rewards from the HUD and steps the carousel to its end, once for each locale,
 * checking at every stop that no visible label shares space with a visible arrow. It ends when the
 * right arrow can no longer be tapped.
 */
namespace Harborline.Journeys.Tests.Events;

public sealed class PrizeCarouselJourneys
{
    [Theory]
    [MemberData(nameof(EveryLanguage.Locales), MemberType = typeof(EveryLanguage))]
    public void NoCardsWordsPassUnderTheArrowsFromTheFirstPrizeToTheLast(string locale)
    {
        using var game = GameDriver.Boot(state => LiveEvents.StartInEvent(state), new DriverOptions { Locale = locale });
        game.Wait(1);
        if (PopupPrivacyAgreement.Instance.IsVisible)
            PopupPrivacyAgreement.Instance.OkPressed();
        game.Tap("EventCashGoalProgressHUD");
        game.Wait(1);
        var carousel = PopupEventRewards.Instance.Rewards;

        for (var taps = 0; taps < 12; taps++)
        {
            // A lazy query, so the arrows are measured afresh for each label and a hidden one
            // drops out.
            var arrows = new[] { carousel.Arrows.LeftArrow, carousel.Arrows.RightArrow }.Where(ScreenSpace.IsVisible).Select(ScreenSpace.BoxOf);
            foreach (var label in carousel.Node.GetAllBelow<Label>().Where(label => label.PlainText != "" && ScreenSpace.IsVisible(label.Node)))
            {
                var box = ScreenSpace.BoxOf(label.Node);
                // Both sides must exceed 0.5, so boxes that merely touch pass.
                Assert.False(arrows.Any(arrow => arrow.Intersect(box) is { Width: > 0.5f, Height: > 0.5f }),
                    $"\"{label.PlainText}\" lies under an arrow after {taps} taps");
            }

            if (!game.CanTap(carousel.Arrows.RightArrow))
                return;
            game.Tap(carousel.Arrows.RightArrow);
            game.Wait(0.5);
        }
    }
}
