/*
 * Builds the single-card popup on a reward stage and makes the whole stage the button that drives
 * its OnPlayerTap.
 */
namespace Harborline.Game.Progression.Crates;

static class PopupCrateCardDropLayout
{
    public static Node Build()
    {
        var stage = RewardStage.Build(
            new Node("Cards").At(0, -50).As(out var cards), RewardStage.TapToContinue().As(out var tapToContinue));

        var popup = new PopupCrateCardDrop { PresetCard = CrateCardLayout.Single, CardRoot = cards, TapToContinueRoot = tapToContinue };
        stage.Clicked += popup.OnPlayerTap;
        return Kit.Popup(popup, stage);
    }
}
