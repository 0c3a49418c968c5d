/*
 * Fills the one card that serves both kinds of reward. Each public SetDisplay looks up the frame
 * for its captain or boat and names the image to use; the private overload then writes the amount,
 * frame and picture.
 */
namespace Harborline.Game.Scene.Doobers;

/// <summary>The face of the card that a milestone sends flying.</summary>
public sealed class MilestoneDooberCard : Component
{
    public required Image CaptainImage { get; init; }
    public required Image BoatImage { get; init; }
    public required Image Background { get; init; }
    public required UILabel Amount { get; init; }

    public void SetDisplay(int amount, CaptainSetting captain) =>
        SetDisplay(amount, CardFrames.Lookup(captain), CaptainImage, captain.FullBodySprite);

    public void SetDisplay(int amount, BoatSetting boat) => SetDisplay(amount, CardFrames.Lookup(boat), BoatImage, boat.BoatSprite);

    /// <summary>
    /// A null frame, as when a lookup finds none, falls back to the default frame.
    /// </summary>
    public void SetRarity(CardFrameInfo? frame) => Background.Sprite = (frame ?? CardFrames.DefaultFrame).FrameSprite;

    private void SetDisplay(int amount, CardFrameInfo? frame, Image shown, Sprite? picture)
    {
        Amount.Text = $"x {amount}";
        SetRarity(frame);
        // Both images are switched on each call, so a card reused for the other kind doesn't keep
        // its old picture.
        CaptainImage.Node.SetActive(shown == CaptainImage);
        BoatImage.Node.SetActive(shown == BoatImage);
        shown.Sprite = picture;
    }
}
