namespace Harborline.Game.Progression.Crates.Cards;

/// <summary>The entry of a card out of a crate.</summary>
public sealed class CrateCardAnimationController : CardAnimationController
{
    public override void OnCardInPlace()
    {
        Sound.Play("Card-Flip-End");
        base.OnCardInPlace();
    }
}
