namespace Harborline.Game.Progression.Crates.Cards;

/// <summary>The entry of a card that comes by itself.</summary>
public sealed class SingleCardAnimationController : CardAnimationController
{
    public void TriggerCardAppeared() => SoundManager.Play("Store-Collect-Reward");

    public void TriggerCardTick() => OnCardInPlace();
}
