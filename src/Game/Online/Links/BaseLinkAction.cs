namespace Harborline.Game.Online.Links;

/// <summary>One thing that a link can ask of the game. A key in the link's query selects it, whatever its value.</summary>
public abstract class BaseLinkAction(params string[] actionIds) : BaseNonComponent
{
    public IReadOnlyList<string> ActionIds => actionIds;

    /// <summary>Asked only while a state is loaded.</summary>
    public virtual bool ReadyToProcess => true;

    /// <summary>Whether a link opened on the device may ask for it. Whatever changes the account is left to the server.</summary>
    public virtual bool SupportDynamicLinkSource => false;

    /// <summary>The harbour is on screen, with no popup over it.</summary>
    protected static bool IsScreenFree => PopupController.Existing is { IsPopupVisible: false };

    protected static bool IsClockSettled => TimeManager.ServerTimeSetThisSession && !TimeManager.IsSyncing;

    public bool ShouldProcess(IReadOnlyDictionary<string, string> linkParams) => ActionIds.Any(linkParams.ContainsKey);

    public abstract void Process(string url, IReadOnlyDictionary<string, string> linkParams, string source);

    /// <summary>Null when the link has no "assign".</summary>
    protected static bool? Assignment(IReadOnlyDictionary<string, string> linkParams) =>
        linkParams.TryGetValue("assign", out var value) ? value is "1" or "t" : null;
}
