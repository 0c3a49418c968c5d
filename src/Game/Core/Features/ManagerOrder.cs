namespace Harborline.Game.Core.Features;

/// <summary>The places that matter in the order in which managers are created, started, updated and told of events.</summary>
public static class ManagerOrder
{
    /// <summary>Every other manager's boot step may read the loaded state.</summary>
    public const int Save = -400;

    /// <summary>The look-up caches are emptied before any other listener of a reload reads them.</summary>
    public const int Settings = -300;

    public const int Core = -200;

    /// <summary>The queries' caches are emptied before the features that listen to the same events read them.</summary>
    public const int State = -100;

    public const int Default = 0;
}
