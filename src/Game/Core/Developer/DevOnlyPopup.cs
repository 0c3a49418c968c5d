namespace Harborline.Game.Core.Developer;

/// <summary>A popup of developers' builds, which this build removes as soon as it is created.</summary>
public abstract class DevOnlyPopup<T> : BasePopup<T> where T : DevOnlyPopup<T>
{
    protected override void OnCreate() => Node.DestroyNow();
}

public sealed class PopupTestEventMaker : DevOnlyPopup<PopupTestEventMaker>;

public sealed class PopupTestEventNotes : DevOnlyPopup<PopupTestEventNotes>;
