namespace Harborline.Game.Economy.Captains.Costumes;

/// <summary>A bonus now and at the next level. Each of the three parts can pulse.</summary>
public sealed record BonusLine(UILabel Current, Node Arrow, UILabel Upgraded);

// The costume's own bonus and that of all the captain's costumes together.
public sealed partial class PopupCaptainCostumeDetails
{
    private const float RevealBeat = 0.25f;

    public required BonusLine CostumeBonus { get; init; }
    public required BonusLine TotalBonus { get; init; }

    private void ShowBonuses(Subject subject)
    {
        (CostumeBonus.Current.Text, TotalBonus.Current.Text) = CurrentTexts(subject);
        (CostumeBonus.Upgraded.Text, TotalBonus.Upgraded.Text) = UpgradedTexts(subject);
    }

    private IEnumerator<Wait> Wait_RevealBonuses(Subject subject)
    {
        (CostumeBonus.Current.Text, TotalBonus.Current.Text) = CurrentTexts(subject);
        Ping(line => line.Current.Node);
        yield return Wait.Seconds(RevealBeat);

        Ping(line => line.Arrow);
        yield return Wait.Seconds(RevealBeat);

        (CostumeBonus.Upgraded.Text, TotalBonus.Upgraded.Text) = UpgradedTexts(subject);
        Ping(line => line.Upgraded.Node);
    }

    private void Ping(Func<BonusLine, Node> part)
    {
        SoundManager.Play("Glass-Ping");
        part(CostumeBonus).GetOrAdd<UIPulser>().Pulse();
        part(TotalBonus).GetOrAdd<UIPulser>().Pulse();
    }

    private static float BonusOf(CostumeState card) => card.IsUnlocked ? card.Boost?.BoosterEffect ?? 0 : 0;

    // A costume adds to its captain's boost, so its own line reads as an addition, and the total is the captain's whole
    // boost, written as the captain's card writes it.
    private static (string Own, string Total) CurrentTexts(Subject subject) =>
        (CaptainWords.Added(BonusOf(subject.Card)), Total(subject.Wearer, 0));

    private static (string Own, string Total) UpgradedTexts(Subject subject) => subject.Card.NextBoost is { BoosterEffect: var next }
        ? (CaptainWords.Added(next), Total(subject.Wearer, next - BonusOf(subject.Card)))
        : (CaptainWords.Max, CaptainWords.Max);

    private static string Total(CaptainState wearer, float gain) => wearer.BoostWithCostumes is { } boost
        ? new Booster { BoosterType = boost.BoosterType, BoosterEffect = boost.BoosterEffect + gain }.GetValueLabel()
        : CaptainWords.Added(wearer.CostumeEffect + gain);
}
