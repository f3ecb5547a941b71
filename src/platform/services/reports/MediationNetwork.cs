namespace Tozzle.Platform;

/// <summary>The attribution service's codes for who brokered an advert.</summary>
public enum MediationNetwork
{
    MobileAds = 1,
    Mediator = 3,
    Custom = 12,
}
