namespace Harborline.Game.Economy.Captains.Costumes;

// TODO(cards): load the costume bundle.
public sealed class CostumeManager : BaseGameManager<CostumeManager>
{
    public static CaptainCharacterSkin? CostumeSkinFromAssetBundle(string? skinAssetName) => null;
}
