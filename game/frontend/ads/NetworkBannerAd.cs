namespace StockStill.Frontend;

/// <summary>The adapter's banner side. The game shows no banners; it only makes sure that none is up.</summary>
public sealed class NetworkBannerAd : Component
{
    public void HideBanner() => Ads.HideBanner(destroy: false);
}
