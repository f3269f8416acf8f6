namespace Mossbell.Engine;

/// <summary>The three kinds of full-screen advert.</summary>
public enum AdvertKind
{
    Interstitial,
    Rewarded,
    AppOpen,
}
