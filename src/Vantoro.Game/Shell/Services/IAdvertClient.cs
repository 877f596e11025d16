/*
 * AdUtil.TryShowInterstitial asks for permission, then for a loaded advert, before showing one.
 */
namespace Vantoro.Game;

/// <summary>The host's full-screen adverts.</summary>
public interface IAdvertClient
{
    bool CanShowInterstitial();

    bool IsInterstitialLoaded();

    void PreloadInterstitial();

    void ShowInterstitial();
}
