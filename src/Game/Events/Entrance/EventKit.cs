namespace Harborline.Game.Events.Entrance;

/// <summary>The pieces that the events' screens have in common.</summary>
public static class EventKit
{
    /// <summary>A framed view of the event's harbour. What is added to <paramref name="window"/> is clipped to it.</summary>
    public static Node Postcard(float height, out Node window) =>
        new Node("Postcard").Tall(height).FlexWidth().With(Kit.Panel(Theme.Shallows, outline: 0)).Add(
            new Mask { CornerRadius = 14 }.Fill().AsNode(out window),
            Kit.Panel(Color.Clear).Named("Border").Fill());

    /// <summary>A dark pill with a clock in front of its content.</summary>
    public static Stack TimePill(params IEnumerable<SceneObject?> content) =>
        Kit.Row(Kit.Icon("Clock", 20)).Add(content).Hugging().Tall(32).Gap(7).Padded(14, 0)
            .With(Kit.Panel(Theme.Navy, 16, Theme.ThinOutline));
}
