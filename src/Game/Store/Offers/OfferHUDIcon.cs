/*
 * Asks the offer manager on every frame for the leading offer of path 1 and of path 2, and hands
 * each to its own button, where null hides it. A click opens the offer popup with "HUD" as the
 * source.
 */
namespace Harborline.Game.Store.Offers;

/// <summary>The pair of rail buttons for the season's offers: the first of each of the two paths.</summary>
public sealed class OfferHUDIcon : BaseComponent
{
    private const float DefaultHeight = 2 * HudKit.RailButtonSize + HudKit.RailGap;

    public required OfferIcon Offer1Root { get; init; }
    public required OfferIcon Offer2Root { get; init; }

    public static SceneObject Build()
    {
        var pair = new OfferHUDIcon
        {
            Offer1Root = OfferIcon.Build(Tone.Purple, Open).Named("Offer 1"),
            Offer2Root = OfferIcon.Build(Tone.Gold, Open).Named("Offer 2"),
        };
        return pair.Sized(HudKit.RailButtonSize, DefaultHeight).In(HudSlot.Rail)
            .Add(Kit.Column(pair.Offer1Root, pair.Offer2Root).Gap(HudKit.RailGap).Docked(Anchor.Top));
    }

    public void Refresh()
    {
        // Showing an offer also marks it as displayed, so none is shown behind a popup. The early
        // return leaves the height as it was.
        if (PopupController.IsPopupVisible)
        {
            Offer1Root.Show(null);
            Offer2Root.Show(null);
            return;
        }

        var first = OfferManager.Instance.FirstActiveOffer(LocationState, path: 1);
        var second = OfferManager.Instance.FirstActiveOffer(LocationState, path: 2);
        Offer1Root.Show(first);
        Offer2Root.Show(second);
        // One offer is enough for the full height; only with none does the pair shrink to 0.
        Node.Height = (first ?? second) is null ? 0 : DefaultHeight;
    }

    protected override void OnUpdate() => Refresh();

    private static void Open(OfferStateBase offer) => PopupOffer.Instance.ShowOffer(offer, "HUD");
}
