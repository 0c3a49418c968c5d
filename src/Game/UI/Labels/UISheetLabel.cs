namespace Harborline.Game.UI.Labels;

/// <summary>Fills a label from the label sheet, and again whenever the language or the location changes.</summary>
public sealed class UISheetLabel : Component
{
    private const int SmallestPercent = 40;
    private const int ToleratedPercent = 120;

    private string? authoredText;

    /// <summary>A new key shows after <see cref="Refresh"/>.</summary>
    public string? LabelKey { get; set; }

    public UILabel? TargetLabel { get => field ??= Node.Get<UILabel>(); set; }

    public bool IsLocationSpecific { get; set; }

    public bool RefreshOnStart { get; set; } = true;

    /// <summary>Replaces "{currency}" with the location's word for pearls.</summary>
    public bool IsPearlLabel { get; set; }

    /// <summary>Replaces "{currency}" with the location's word for coins.</summary>
    public bool IsCoinLabel { get; set; }

    public string? FinalKey { get; private set; }

    /// <summary>Makes a translation that is much longer than the English text draw smaller.</summary>
    public static string ShrunkToFit(string text, int englishLength)
    {
        if (text.Length <= (englishLength * ToleratedPercent + 99) / 100)
            return text;
        int percent = Math.Max(SmallestPercent, (englishLength * ToleratedPercent + text.Length - 1) / text.Length);
        return $"<size={percent}%>{text}</size>";
    }

    public void UpdateFinalKey() => FinalKey = IsLocationSpecific ? $"{LabelKey}_{GameStateManager.State?.CurrentLocationId}" : LabelKey;

    public LabelSetting? GetLabelSetting()
    {
        UpdateFinalKey();
        return GameSettingsManager.Instance.FindLabel(FinalKey);
    }

    /// <summary>The text in a language, by default the player's, with the location's words filled in.</summary>
    public string GetTranslatedString(string? language = null)
    {
        UpdateFinalKey();
        string text = Language.Lookup(FinalKey, authoredText ??= TargetLabel?.Text ?? "", language);
        if (IsPearlLabel)
            text = Language.WithCurrency(text, CurrencyLookup.LocationSkin.PearlPlural);
        else if (IsCoinLabel)
            text = Language.WithCurrency(text, CurrencyLookup.LocationSkin.CoinPlural);
        if (text.Contains("{location}") && GameStateManager.State?.CurrentLocationState.LocationSetting is { } location)
            text = text.Replace("{location}", location.Name);
        return text;
    }

    public void Refresh()
    {
        if (LabelKey is null || TargetLabel is not { } label || GetTranslatedString() is not { Length: > 0 } text)
            return;
        label.Renderer.ReadsTags = true;
        label.Text = ShrunkToFit(text, GetTranslatedString("English").Length);
    }

    protected override void OnStart()
    {
        UpdateFinalKey();
        GameEvents.OnLocationChanged += Refresh;
        GameEvents.OnLanguageChanged += Refresh;
        if (RefreshOnStart)
            Refresh();
    }

    protected override void OnDestroy()
    {
        GameEvents.OnLocationChanged -= Refresh;
        GameEvents.OnLanguageChanged -= Refresh;
    }
}
