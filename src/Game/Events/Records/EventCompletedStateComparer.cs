namespace Harborline.Game.Events.Records;

/// <summary>Two records of the same event and trophy are one.</summary>
public sealed class EventCompletedStateComparer : IEqualityComparer<EventCompletedState>
{
    public bool Equals(EventCompletedState? x, EventCompletedState? y) => x?.Key == y?.Key && x?.RewardType == y?.RewardType;

    public int GetHashCode(EventCompletedState obj) => $"{obj.Key}_{obj.RewardType}".GetHashCode();
}
