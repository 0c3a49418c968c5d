/*
 * Fills one reward card from an OfferRewardSetting. SetCardData sorts the reward into boat,
 * captain or other goods, and each path sets the frame through ShowFace and then the picture.
 * Boats and captains go on to ShowProgress, which reads the player's card state; goods hide the
 * progress group instead. The nodes come from RewardCardLayout, and SetCardData has to be called
 * after the card is built, as EventCardLayoutSO.Spread does.
 */
namespace Harborline.Game.Store.Contents;

/// <summary>One reward of an offer as a card. A boat's or a captain's also shows how far the player is from its next level.</summary>
public sealed class CardRewardLayoutObject : BaseComponent
{
    private const float CoinScale = 0.75f;

    public required Image FrameBGImgRenderer { get; init; }

    public required Image FrameOverlayImgRenderer { get; init; }

    /// <summary>The glow and the particles of each rarity that has any.</summary>
    public required RarityMarks RarityEffects { get; init; }

    public required Image IconRenderer { get; init; }

    public required UILabel CardTitle { get; init; }

    public required UILabel AmountLabel { get; init; }

    /// <summary>Holds the bar, the level and the arrow.</summary>
    public required Node ProgressBarHandle { get; init; }

    public required ProgressBar ProgressFill { get; init; }

    public required UILabel CardLevelLabel { get; init; }

    public required Node GreenArrow { get; init; }

    public required Image FishImage { get; init; }

    public required Node FishImageCircle { get; init; }

    /// <summary>
    /// Chooses by type and by whether the key is found: a boat or captain card whose key matches no
    /// setting is shown as plain goods with the reward's own icon.
    /// </summary>
    public void SetCardData(OfferRewardSetting reward)
    {
        // Checked before anything is drawn; an undefined number would otherwise pass unnoticed
        // into the default case of ShowGoods.
        if (!Enum.IsDefined(reward.Type))
            throw new ArgumentOutOfRangeException(nameof(reward), reward.Type, "No card shows this type of reward.");

        AmountLabel.Text = $"x{reward.Quantity}";
        if (reward.Type == OfferRewardTypes.BoatCard && GameSettingsManager.FindBoat(reward.Value) is { } boat)
            ShowBoat(boat);
        else if (reward.Type == OfferRewardTypes.CaptainCard && GameSettingsManager.FindCaptain(reward.Value) is { } captain)
            ShowCaptain(captain);
        else
            ShowGoods(reward);
    }

    private void ShowBoat(BoatSetting boat)
    {
        // Creates the state if the player has none yet, so a boat never owned can still show its
        // level and progress.
        var state = GameState.FindOrCreateBoatState(boat.Key);
        ShowFace(CardFrames.Lookup(boat), boat.FishSprite);
        ShowPicture(boat.BoatSprite);
        CardTitle.Text = boat.Name;
        ShowProgress(state, state.isMaxLevel, state.GetSpecificLevelSettings(2)?.CardsRequired);
    }

    private void ShowCaptain(CaptainSetting captain)
    {
        var state = GameState.FindOrCreateCaptainState(captain.Key);
        // The badge tells what the captain works on: the fish of his boat, or a fixed icon for the
        // other two roles. A null badge, from a missing boat or another role, hides the disc.
        ShowFace(CardFrames.Lookup(captain), captain.Role switch
        {
            ManagerRoles.Boat => captain.BoatSetting?.FishSprite,
            ManagerRoles.Transport => Art.Get("Icon-Transport"),
            ManagerRoles.Shipping => Art.Get("Icon-Shipping"),
            _ => null,
        });
        IconRenderer.ShowCaptain(captain, framing: PortraitFraming.Bust);
        CardTitle.Text = captain.Name;
        ShowProgress(state, state.IsMaxLevel, state.GetSpecificLevelSettings(2)?.CardsRequired);
    }

    private void ShowGoods(OfferRewardSetting reward)
    {
        var currency = CurrencyLookup.LocationSkin;
        ShowFace(CardFrames.DefaultFrame, badge: null);
        ProgressBarHandle.SetActive(false);
        // Goods have no progress bar, so the title may run over several lines; ShowProgress turns
        // wrapping off again.
        CardTitle.Renderer.Wraps = true;
        switch (reward.Type)
        {
            case OfferRewardTypes.Pearls:
                ShowPicture(currency.Pearl);
                CardTitle.Text = currency.PearlPlural;
                break;
            case OfferRewardTypes.ProfitMult:
                ShowPicture(currency.Coin);
                IconRenderer.Scaled(CoinScale);
                // The multiplier is already in the title, so the quantity written by SetCardData
                // is cleared.
                AmountLabel.Text = "";
                CardTitle.Aligned(Anchor.Top).Text = Language.WithCurrency(
                    Language.Lookup("offer-card-profit", "{0}x {currency} during event!"), currency.CoinPlural).Replace("{0}", reward.Value);
                break;
            // Leaves the title alone, so a newly built card keeps the "Bonus" caption from its
            // layout.
            default:
                ShowPicture(reward.IconSprite);
                break;
        }
    }

    private void ShowFace(CardFrameInfo? frame, Sprite? badge)
    {
        // A boat or captain without a frame of its own gets the default one.
        frame ??= CardFrames.DefaultFrame;
        FrameBGImgRenderer.Sprite = frame.FrameSprite;
        (FrameOverlayImgRenderer.Sprite, FrameOverlayImgRenderer.Color) = (frame.FrameOverlaySprite, frame.FrameOverlayColor);
        RarityEffects.Show(frame.Rarity);
        FishImage.Sprite = badge;
        FishImageCircle.SetActive(badge is not null);
    }

    private void ShowPicture(Sprite? picture)
    {
        // The same image serves captains' portraits and plain sprites, so a portrait is put away
        // before the sprite is set.
        IconRenderer.HideCaptain();
        IconRenderer.Sprite = picture;
    }

    private void ShowProgress(CardState card, bool isMaxLevel, int? cardsForLevelTwo)
    {
        ProgressBarHandle.SetActive(true);
        CardTitle.Renderer.Wraps = false;
        CardLevelLabel.Text = $"{card.Level}";
        GreenArrow.SetActive(card.CanAffordLevelUp);
        ProgressFill.Value = card.CardProgressTowardsUpgrade;
        // The locked case is tested first and shows 0 owned against the cost of level two: "0 /
        // 10" if that is 10, "0 / 0" if there is no such level. An unlocked card reads "Max" at
        // the top level, otherwise its count and next cost, such as "4 / 20".
        ProgressFill.Label.Text =
            !card.IsUnlocked ? $"0 / {cardsForLevelTwo ?? 0}"
            : isMaxLevel ? Language.Lookup("max", "Max")
            : $"{InventoryManager.CountItem(card.Key)} / {card.CardsRequiredForNextLevel}";
    }
}
