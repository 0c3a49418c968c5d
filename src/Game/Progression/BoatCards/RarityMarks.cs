namespace Harborline.Game.Progression.BoatCards;

/// <summary>The decorations that set the scarcer cards apart. Only those of one rarity show at a time.</summary>
public sealed record RarityMarks(Node ShowIfRare, Node ShowIfEpic, Node ShowIfLegendary)
{
    public Node[] All => [ShowIfRare, ShowIfEpic, ShowIfLegendary];

    public void Show(RarityLevels? rarity)
    {
        ShowIfRare.SetActive(rarity == RarityLevels.Rare);
        ShowIfEpic.SetActive(rarity == RarityLevels.Epic);
        ShowIfLegendary.SetActive(rarity == RarityLevels.Legendary);
    }
}
