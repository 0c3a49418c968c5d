namespace Harborline.Game.Store.Purchases;

/// <summary>The bursts in which the store's goods fly to their counters, the same wherever they are sold.</summary>
public static class StoreFlyOuts
{
    private const int Lavish = 15;
    private const int Plenty = 10;
    private const int Handful = 5;

    public static void Gems(int amount) => DooberController.Instance.DropGems(amount, Lavish);

    public static void Cash(double amount) => DooberController.Instance.DropCash(amount, Lavish);

    public static void Pearls(int amount) => DooberController.Instance.DropPearls(amount, Plenty);

    public static void Bait(int amount) => DooberController.Instance.DropBait(amount, Plenty);

    public static void CaptainCards(int amount) => DooberController.Instance.DropCaptainCards(amount, Handful);
}
