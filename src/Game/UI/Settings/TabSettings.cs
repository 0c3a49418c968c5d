namespace Harborline.Game.UI.Settings;

/// <summary>One tab of a tabbed panel: its button, which grows while it is chosen, and its content.</summary>
public sealed class TabSettings
{
    public static readonly Vector2 ActiveTabButtonScale = new(1.2f);
    public static readonly Vector2 InactiveTabButtonScale = Vector2.One;

    public required string TabId { get; init; }

    public bool DoScale { get; init; } = true;

    public required Button Button { get; init; }

    public required Node Container { get; init; }

    public bool Active
    {
        get => Container.IsActiveInHierarchy;
        set
        {
            if (DoScale)
                Button.Node.Scale = value ? ActiveTabButtonScale : InactiveTabButtonScale;
            Container.SetActive(value);
        }
    }
}
