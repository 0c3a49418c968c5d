namespace Harborline.Game.Core.Developer;

/// <summary>Marks a node that only developers' builds keep: in this one it is gone before anything else on it runs.</summary>
public class DevOnlyComponent : Component
{
    protected override void OnCreate() => Node.DestroyNow();
}

/// <summary>Marks a node that is meant for an editor, in which this build never runs.</summary>
public sealed class DestroyIfNotEditor : DevOnlyComponent;

/// <summary>The place of the on-screen error console.</summary>
public sealed class DebugConsoleCorner : DevOnlyComponent;

/// <summary>The place of the panel that moves the clock; it does nothing in this build.</summary>
public sealed class TimeMachineCheatUI : Component;
