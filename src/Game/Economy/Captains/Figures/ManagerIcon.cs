/*
 * Shows a captain's head by finding the captain under a key and taking the head sprite from the
 * outfit on its character prefab. OnStart does this once, and a later change of ManagerKey needs a
 * call to Refresh.
 */
namespace Harborline.Game.Economy.Captains.Figures;

/// <summary>A captain's head as a still picture.</summary>
public sealed class ManagerIcon : BaseComponent
{
    public required string ManagerKey { get; set; }
    public required Image HeadImage { get; init; }
    public Outfit? Outfit { get; private set; }

    public static ManagerIcon Build(string captainKey, float size)
    {
        var head = new Image();
        return new ManagerIcon { ManagerKey = captainKey, HeadImage = head }.With(head).Sized(size, size);
    }

    public void Refresh()
    {
        // A missing link anywhere in this chain makes Outfit null, and the image then keeps the
        // sprite it had.
        Outfit = GameSettingsManager.FindCaptain(ManagerKey)?.CharacterPrefab?.BuildNode().Get<Outfit>();
        if (Outfit is not null)
            HeadImage.Sprite = Outfit.ManualAssignment.Head;
    }

    protected override void OnStart() => Refresh();
}
