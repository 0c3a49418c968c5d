namespace Harborline.Game.Economy.Lines;

/// <summary>One message over a line. Its animation puts it away again.</summary>
public sealed class BoatNotification : BaseComponent
{
    public required Image Icon { get; init; }

    public required UILabel Label { get; init; }

    public required UILabel Label2 { get; init; }

    public void Play() => Node.Require<ClipPlayer>().Play();

    public void AnimationFinished() => Node.SetActive(false);
}
