namespace Harborline.Game.Tutorials.Framework;

/// <summary>Marks a pointer as belonging to one stage of the chain, and puts it in place before its first frame.</summary>
public abstract class StageFollower : BaseComponent
{
    public TransformFollowTarget FollowTargetComponent => field ??= Node.Require<TransformFollowTarget>();

    protected override void OnCreate() => FollowTargetComponent.RefreshPosition();
}

public sealed class FollowGrowRoom : StageFollower;

public sealed class FollowProcessingRoom : StageFollower;

public sealed class FollowDispensary : StageFollower;
