/*
 * Sells a fixed amount of a currency for gems. Show stores the pack and fills the tile; a click
 * opens the confirmation popup, whose callback charges the gems and then pays out. Subclasses
 * supply the currency's name, the question and the grant itself.
 */
namespace Harborline.Game.Store.Shelves;

/// <summary>The parts of a tile that sells a currency for gems.</summary>
public sealed record CurrencyPackView(Button Button, Image Icon, UILabel TitleLabel, UILabel AmountLabel, StockTag Tag);

/// <summary>A heap of pearls or bait, bought for gems after a confirmation.</summary>
public abstract class CurrencyPackItem : BaseComponent
{
    private (string Key, int GemCost, int Amount) pack;

    public required CurrencyPackView View { get; init; }

    protected abstract string CurrencyName { get; }

    protected virtual Sprite? ToastIcon => View.Icon.Sprite;

    public void Show(string key, int gemCost, int amount, string icon)
    {
        pack = (key, gemCost, amount);
        View.Icon.Sprite = SettingArt.Find(icon);
        View.TitleLabel.Text = CurrencyName;
        View.AmountLabel.Text = $"{amount}";
        View.Tag.Show(key, gemCost);
    }

    public void Clicked()
    {
        // Copied before the popup opens, so that the callback charges and grants what the player
        // was asked about, even if Show has given the tile another pack meanwhile.
        var (key, gemCost, amount) = pack;
        string goods = $"{amount} {Language.InText(CurrencyName)}";
        PopupConfirmPurchase.Instance.Confirm(gemCost, Question(goods), goods, View.Icon.Sprite, () =>
        {
            // Until the charge succeeds there is no toast, no grant and no sound.
            if (!GemTill.Charge(gemCost, "Buy-Buds-" + key, "TokinsPurchase"))
                return;

            ToastManager.Instance.CreateToast(ToastIcon, StoreWords.Gained(amount, CurrencyName));
            Grant(amount, key);
            SoundManager.Play(StoreSounds.Purchase);
        });
    }

    protected abstract string Question(string goods);

    protected abstract void Grant(int amount, string source);

    protected override void OnCreate() => View.Button.Clicked += Clicked;
}
