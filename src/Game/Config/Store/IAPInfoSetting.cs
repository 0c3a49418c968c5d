namespace Harborline.Game.Config.Store;

/// <summary>A setting that names a product sold for real money.</summary>
public abstract class IAPInfoSetting : BaseNonComponent
{
    /// <summary>The product's reference price in US dollars.</summary>
    public virtual double PriceUSD => 0;
}
