/*
 * Draws one boat's card from its fixed settings and its saved state. The owner sets Boat and calls
 * Refresh, which stores BoatState and the earnings line, then redraws the whole card. Each fixed
 * update repeats only the earnings part, so level, price and badge stay as they were until the
 * next Refresh. Clicks hand the boat or a captain on to other screens and change nothing here.
 */
namespace Harborline.Game.Progression.BoatCards;

/// <summary>A boat in the collection: its level, its crew, what it earns here and what its next level costs.</summary>
public sealed class CollectionBoatItem : BaseComponent
{
    /// <summary>
    /// Set only by Refresh, and null unless the boat is unlocked and sails this season.
    /// ShowEarnings reads it on each fixed update, so a boat unlocked meanwhile shows its profit
    /// only after another Refresh.
    /// </summary>
    private GeneratorSetting? line;

    public BoatSetting? Boat { get; set; }
    public BoatState? BoatState { get; private set; }
    public bool ShouldUseAnimatedCaptains { get; init; } = true;

    public required Graphic Frame { get; init; }
    public required UILabel NameLabel { get; init; }
    public required UILabel BoatLevel { get; init; }
    public required UILabel ProfitPerSecond { get; init; }
    public required UILabel Duration { get; init; }
    public required UILabel RequiredLabel { get; init; }
    public required UILabel CurrentCardCount { get; init; }
    public required UILabel MaxCardCount { get; init; }
    public required UILabel PearlCost { get; init; }
    public required Image FishImage { get; init; }
    public required Image BoatImage { get; init; }
    public required Node AllCaptainsRoot { get; init; }
    public required BoatCaptainSeat[] Seats { get; init; }

    /// <summary>The price of the next level.</summary>
    public required Node ButtonInfoRoot { get; init; }

    /// <summary>Shines while a boat of this location can level up.</summary>
    public required Node ActiveRoot { get; init; }

    public required Node BadgeRoot { get; init; }
    public required Node[] ObjectsToHideWhenBoatIsMaxLevel { get; init; }

    /// <summary>"Ready", "Disabled" or "Locked".</summary>
    public required TransformToggle ButtonToggle { get; init; }

    public required Button UpgradeButton { get; init; }

    public void Refresh()
    {
        if (Boat is not { } boat)
            return;

        var card = BoatState = GameState.FindOrCreateBoatState(boat.Key);
        var sailsHere = boat.IsCurrentSeasonBoat;
        // Secret means locked and from another season, and such a boat and its fish are drawn
        // black. A locked boat that sails here keeps its colours and gets only the grey frame.
        var isSecret = !card.IsUnlocked && !sailsHere;
        line = card.IsUnlocked && sailsHere ? GameState.FindGeneratorSettingByBoatId(boat.Key) : null;

        Node.Name = boat.Key;
        NameLabel.Text = boat.Name;
        Frame.Color = card.IsUnlocked ? RarityColors.Lookup(boat.Rarity) : Tone.Grey.Face;
        BoatLevel.Text = $"{card.Level}";
        BoatLevel.Node.SetActive(card.IsUnlocked);
        ButtonInfoRoot.SetActive(card.IsUnlocked);
        // The rays need the boat to sail here, while the badge below needs only an affordable
        // level. A boat of another season can therefore carry the badge without the rays.
        ActiveRoot.SetActive(sailsHere && card.CanAffordLevelUp);
        BadgeRoot.SetActive(card.CanAffordLevelUp);
        // The names must match the children of the toggle built in the layout. Being unlocked wins
        // over the season, so an unlocked boat shows "Ready" even when it sails elsewhere.
        ButtonToggle.Show(card.IsUnlocked ? "Ready" : sailsHere ? "Disabled" : "Locked");
        ShowPrice(card);
        ShowPictures(boat, isSecret);
        ShowEarnings();
    }

    public void CaptainClicked(int num)
    {
        // Captains count from 1. Before the first Refresh BoatState is null, so a click does
        // nothing, as with a locked boat or a seat without a captain.
        if (BoatState is { IsUnlocked: true } && Boat?.CaptainWithSeasonId(num, eventId: null) is { } captain)
            PopupCaptainDetails.Instance.ShowCaptainDetails(captain);
    }

    public void UpgradeClicked()
    {
        if (Boat is { } boat)
            BoatLevelUp.Propose(boat);
    }

    protected override void OnFixedUpdate() => ShowEarnings();

    private void ShowPrice(BoatState card)
    {
        // Null means the top level is reached, and each choice below hangs on that.
        var next = card.NextLevelSettings;
        foreach (var piece in ObjectsToHideWhenBoatIsMaxLevel)
            piece.SetActive(next is not null);

        UpgradeButton.Face.Tone = card.CanAffordLevelUp ? Tone.Go : Tone.Blue;

        // At the top level there is nothing to buy, so no button offers it.
        UpgradeButton.Node.SetActive(next is not null);
        CurrentCardCount.Text = next is null ? CaptainWords.Max : $"{card.BoatCardCount}";
        // At the top "Max" takes the colour of a price that can be paid, whatever the card count.
        // The limit is a label of its own, so with 3 of 10 cards only the "3" is coloured and
        // "/10" is not.
        CurrentCardCount.Color = CaptainWords.PriceColor(next is null || card.HasCardsForLevelUp);
        MaxCardCount.Text = next is null ? "" : $"/{next.CardsRequired}";
        PearlCost.Text = next is null ? CaptainWords.Max : $"{next.PearlCost}";
        PearlCost.Color = CaptainWords.PriceColor(next is null || card.HasPearlsForLevelUp);
        RequiredLabel.Text = next is null
            ? Language.Lookup("boat-at-max-level", "Boat is at maximum level!")
            : Language.Lookup("required-to-upgrade", "Required To Upgrade");
    }

    private void ShowPictures(BoatSetting boat, bool isSecret)
    {
        (BoatImage.Sprite, FishImage.Sprite) = (boat.BoatSprite, boat.FishSprite);
        BoatImage.Color = FishImage.Color = isSecret ? Color.Black : Color.White;
        foreach (var (index, seat) in Seats.Index())
            seat.Show(boat.CaptainWithSeasonId(index + 1, eventId: null), ShouldUseAnimatedCaptains, isSecret);

        // A third captain needs room, so the boat picture is inset by 40 and the crew shrinks and
        // moves left. With seats at -32, 32 and 96 the last seat stays almost in place: -76 + 32 =
        // -44 for two captains, -120 + 0.8 * 96 = -43.2 for three.
        var (inset, crewX, crewScale) = string.IsNullOrEmpty(boat.Captain3Key) ? (0, -76, 1) : (40, -120, 0.8f);
        BoatImage.Fill(new Insets(0, 0, inset, 0));
        AllCaptainsRoot.At(crewX, 0).Scaled(crewScale);
    }

    private void ShowEarnings()
    {
        // The pattern binds profit only for a purchased generator that earns more than zero. No
        // line, no purchase or zero profit all end in the "N/A" branch, which also clears the
        // duration.
        if (line is not null
            && LocationState.FindOrCreateGenerator(line.GeneratorId) is { HasPurchased: true, BaseProfitPerSecond: > 0 and var profit })
        {
            ProfitPerSecond.Show(profit, static rate => $"{rate.Readable(1).TrimEnd()}{Language.Lookup("per-second-short", "/sec")}");
            Duration.ShowDuration(GameStateQuery.GetGeneratorBaseProductionStats(LocationState, line.GeneratorId).Duration, maxParts: 4);
        }
        else
        {
            ProfitPerSecond.Show(0, static _ => Language.Lookup("boat-no-profit", "N/A"));
            Duration.Text = "";
        }
    }
}
