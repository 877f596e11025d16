namespace Vantoro.Desktop;

/// <summary>A desktop may show no adverts, so the game never asks it to load or show one.</summary>
internal sealed class NoAdverts : IAdvertClient
{
    public bool CanShowInterstitial() => false;

    public bool IsInterstitialLoaded() => false;

    public void PreloadInterstitial() { }

    public void ShowInterstitial() { }
}
