namespace Harborline.Game.Economy.Upgrades.Popups;

/// <summary>A popup that sells the levels of one stage: one at a time while its button is held, or up to the next milestone.</summary>
public abstract class UpgradePopup<T> : BasePopup<T> where T : Component
{
    protected const string MilestoneSound = "Milestone-Reached";

    private const int SliderAt1x = 1;
    private const int SliderAtMax = 2;

    protected UpgradePopup() => ShowCashHUD = true;

    public required UpgradeControls Controls { get; init; }

    /// <summary>Purchases made during the present press of the button.</summary>
    public int UpgradeCount { get; private set; }

    public bool IsMaxToggleOn => Option == LevelUpgradeOptions.Max;

    /// <summary>None while the popup has no stage to sell.</summary>
    public abstract UpgradeQuote? Quote { get; }

    protected abstract LevelUpgradeOptions Option { get; set; }
    protected abstract ManagerRoles Role { get; }

    /// <summary>Whose words describe the next milestone's boost.</summary>
    protected virtual ManagerRoles BoostRole => Role;

    protected virtual bool IsBottleneck => ChainBalance.Bottleneck == Role;
    protected virtual string MaxLevelMessage => Language.Lookup("max-level-reached", "Max Level Reached!");
    protected virtual string ShortfallMessage => ShortfallText.NotEnough(CurrencyLookup.LocationSkin.CoinPlural);

    public void UpgradeButtonClicked()
    {
        bool holdHasBought = UpgradeCount > 0 && Controls.UpgradeButton.IsHolding();
        UpgradeCount = 0;
        if (holdHasBought || Quote is not { } quote)
            return;

        if (quote.IsAffordable)
            DoUpgrade(quote);
        else
            OverlayMessage.Show(quote.IsMaxed ? MaxLevelMessage : ShortfallMessage);
    }

    public void UpgradeButtonHeld()
    {
        // A press that was released off the button ended without a click.
        if (Controls.UpgradeButton.TimeStepIndex == 1)
            UpgradeCount = 0;

        if ((IsMaxToggleOn && UpgradeCount > 0) || Quote is not { IsAffordable: true } quote)
            return;

        DoUpgrade(quote);
        UpgradeCount++;
    }

    public void OnUpgradeOptionValueChanged(float value)
    {
        var chosen = MathF.Round(value) == SliderAtMax ? LevelUpgradeOptions.Max : LevelUpgradeOptions.x1;
        if (chosen == Option)
            return;

        Option = chosen;
        SoundManager.Play(ButtonUpgrade1xMaxToggle.ToggleSound);
        Refresh();
    }

    public void TapToggleSlider() => Controls.UISlider.Value = IsMaxToggleOn ? SliderAt1x : SliderAtMax;

    public void Refresh()
    {
        if (!IsVisible || Quote is not { } quote)
            return;

        Controls.UISlider.Value = IsMaxToggleOn ? SliderAtMax : SliderAt1x;
        Controls.Show(quote, BoostRole);
        Controls.IsBottleneckRoot.SetActive(IsBottleneck);
        ShowDetails(quote);
    }

    protected abstract void ShowDetails(UpgradeQuote quote);

    /// <summary>Adds the levels that have just been paid for, one at a time.</summary>
    protected abstract void AddLevels(UpgradeQuote paid);

    protected override void OnShow() => Refresh();

    protected override void OnStart()
    {
        Controls.UpgradeButton.Clicked += UpgradeButtonClicked;
        Controls.UpgradeButton.OnHoldTriggered += UpgradeButtonHeld;
        Controls.UISlider.ValueChanged += OnUpgradeOptionValueChanged;
        Controls.SliderButton.Clicked += TapToggleSlider;
        GameEvents.OnCashChanged += Refresh;
    }

    protected override void OnDestroy() => GameEvents.OnCashChanged -= Refresh;

    private void DoUpgrade(UpgradeQuote quote)
    {
        if (!LocationState.DeductCash(quote.Cost))
            return;

        AddLevels(quote);

        // The refresh that the deduction set off has filled the cache again, with the old level's figures.
        GameStateQuery.ClearPPSCache();
        SoundManager.Play(quote.Levels > 1 ? "Upgrade-Max" : "UpgradeItem");
        Refresh();
    }
}
