namespace Harborline.Game.Progression.BoatCards;

/// <summary>The place of one captain on a boat's card in the collection.</summary>
public sealed record BoatCaptainSeat(Node Root, Image Figure, Node DisabledRoot)
{
    /// <param name="isSecret">A blank stands in for the captain.</param>
    public void Show(CaptainSetting? captain, bool isAnimated, bool isSecret)
    {
        Root.SetActive(captain is not null);
        DisabledRoot.SetActive(isSecret);
        Figure.Node.SetActive(!isSecret);
        if (captain is not null && isAnimated && !isSecret)
        {
            Figure.ShowCaptain(captain, captain.EquippedCostume);
        }
        else
        {
            Figure.HideCaptain();
            Figure.Sprite = captain?.FullBodySprite;
        }
    }
}
