namespace Harborline.Game.Scene.Fishing;

// TODO(minigame): choose how much bait a cast spends.
public sealed class ButtonBaitCountToggle : BaseComponent
{
    public void UpdateBaitValue() { }
}
