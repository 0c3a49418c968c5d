/*
 * Draws one costume as a tile whose look follows from the costume's card and from what its captain
 * wears. SetCostume binds the tile to a costume and a captain and sets the art; RefreshOptionState
 * derives the rest and can be called again whenever the card or the worn costume changes. A press
 * opens the details popup for the same pair.
 */
namespace Harborline.Game.Economy.Captains.Costumes;

/// <summary>A costume's tile in the captain's details.</summary>
public sealed class CostumeOption : BaseComponent
{
    private const string BackPrefix = "UI-Costume-Card-Back-";

    private static readonly Color DarkenedColor = Color.Rgb(0xaab2c0);

    private CaptainSetting? captainSetting;

    public enum OptionState
    {
        Locked,
        Unlocked,
        Equipped,
    }

    public CostumesSetting? CostumesSetting { get; private set; }
    public OptionState State { get; private set; }

    public required Image BgRenderer { get; init; }
    public required Image CaptainRenderer { get; init; }
    public required Node CheckMark { get; init; }
    public required Node LockHandle { get; init; }
    public required Node ProgressHandle { get; init; }
    public required UILabel LevelRenderer { get; init; }
    public required ProgressBar ProgressFill { get; init; }
    public required ClipPlayer UpgradeArrow { get; init; }

    /// <summary>
    /// Both fields are stored first, because RefreshOptionState returns early while either is null.
    /// </summary>
    public void SetCostume(CostumesSetting costumesSetting, CaptainSetting captain)
    {
        (CostumesSetting, captainSetting) = (costumesSetting, captain);
        Node.Name = costumesSetting.CostumeId;
        BgRenderer.Sprite = AssetManager.FindSprite(BackPrefix + costumesSetting.Rarity);
        CaptainRenderer.ShowCaptain(captain, costumesSetting.CaptainCharacterSkin);
        RefreshOptionState();
    }

    public void RefreshOptionState()
    {
        if (captainSetting is null || CostumesSetting is not { CostumeState: { } card } costume)
            return;

        // Equipped is tested before IsUnlocked, so a worn costume is not reported as merely
        // Unlocked.
        State = captainSetting.IsCostumeEquipped(costume)
            ? OptionState.Equipped
            : card.IsUnlocked ? OptionState.Unlocked : OptionState.Locked;
        CheckMark.SetActive(State == OptionState.Equipped);
        LockHandle.SetActive(State == OptionState.Locked);
        ProgressHandle.SetActive(State != OptionState.Locked);
        // Full brightness marks a costume that can be put on now; the worn one is darkened like a
        // locked one, and the check mark tells them apart.
        BgRenderer.Color = State == OptionState.Unlocked ? Color.White : DarkenedColor;
        CaptainRenderer.Portrait?.SetLook(State == OptionState.Locked ? Material.Greyscale : Material.Default, Color.White);
        ShowProgress(card);
    }

    public void CostumeOptionPressed()
    {
        if (captainSetting is not null && CostumesSetting is not null)
            PopupCaptainCostumeDetails.Instance.ShowCostumeDetails(captainSetting, CostumesSetting, displayOnly: false);
    }

    private void ShowProgress(CostumeState card)
    {
        var (owned, need) = (card.CostumeCardCount, card.CardsRequiredForNextLevel);
        // At the last upgrade level spare cards do not count, which keeps the arrow hidden and the
        // bar blue.
        var hasCards = !card.IsMaxUpgradeLevel && owned >= need;
        LevelRenderer.Text = $"{card.Level}";
        ProgressFill.Label.Text = card.IsMaxUpgradeLevel ? CaptainWords.Max.ToUpperInvariant() : $"{owned}/{need}";
        // The comparison also guards the division: a need of 0 gives a full bar. With 3 cards of 4
        // the value is 0.75, and with 6 of 4 it stays 1.
        ProgressFill.Value = owned >= need ? 1 : (float)owned / need;
        ProgressFill.Tone = hasCards ? Tone.Go : Tone.Blue;
        UpgradeArrow.Node.SetActive(hasCards);
    }
}
