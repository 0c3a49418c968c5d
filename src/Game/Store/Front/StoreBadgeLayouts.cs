namespace Harborline.Game.Store.Front;

static class StoreBadgeLayouts
{
    public static SceneObject Chests() => new Node("Badge");

    public static SceneObject DailyDeal() => new Node("Badge");

    public static SceneObject GemSale() => new Node("Badge");

    public static SceneObject Boosts() => new Node("Badge");
}
