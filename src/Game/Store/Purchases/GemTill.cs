namespace Harborline.Game.Store.Purchases;

/// <summary>Takes the gems for something that the store sells.</summary>
public sealed class GemTill : BaseNonComponent
{
    /// <summary>False, with the shortfall popup up, when the player cannot pay.</summary>
    public static bool Charge(int gems, string spentOn, string spendCategory)
    {
        bool paid = GameState.DeductGems(gems, spentOn, spendCategory);
        if (!paid)
            Refuse(gems);
        return paid;
    }

    public static void Refuse(int gems) =>
        PopupLazyPurchase.Instance.ShowLazyPurchase(CurrencyTypes.Gems, gems, GameState.CurrentLocationState);
}
