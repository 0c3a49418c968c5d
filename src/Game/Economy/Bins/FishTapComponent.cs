namespace Harborline.Game.Economy.Bins;

/// <summary>A bonus fish that pays a little cash to the first finger on it.</summary>
public sealed class FishTapComponent : TouchableObject
{
    public override void Interact(Touch touch)
    {
        double amount = GameStateQuery.GetTappedFishValue();
        LocationState.AddCash(amount);
        FadingText.Show(amount.Readable(1), Node.Position, Color.White);
        SoundManager.Play("FishCaught");
        Node.Destroy();
    }
}
