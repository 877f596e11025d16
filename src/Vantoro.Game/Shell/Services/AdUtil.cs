namespace Vantoro.Game;

/// <summary>Adverts between innings and after a match, where the host allows them.</summary>
public static class AdUtil
{
    private static IAdvertClient Client => GameManager.Host.Adverts;

    /// <summary>Also the test of whether the player is outside the home market.</summary>
    public static bool CanShowInterstitial() => Client.CanShowInterstitial();

    public static bool IsInterstitialLoaded() => Client.IsInterstitialLoaded();

    public static void ShowInterstitial() => Client.ShowInterstitial();

    public static void PreloadInterstitial()
    {
        bool allowed = CanShowInterstitial();
        Analytics.DesignEvent(allowed ? "Ads:Preload" : "Ads:DontPreload");
        if (allowed)
            Client.PreloadInterstitial();
    }

    public static void TryShowInterstitial()
    {
        if (!CanShowInterstitial())
            Analytics.DesignEvent("Ads:DontShowAd");
        else if (!IsInterstitialLoaded())
            Analytics.DesignEvent("Ads:AdNotLoaded");
        else
        {
            Analytics.DesignEvent("Ads:AdShown");
            ShowInterstitial();
        }
    }
}
