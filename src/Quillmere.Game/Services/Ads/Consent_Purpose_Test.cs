namespace Quillmere.Game.Services;

/// <summary>Reads the consent strings, in which the character at position n is "1" when purpose or vendor n is agreed to.</summary>
public static class Consent_Purpose_Test
{
    public const string PURPOSE_CONSENT_KEY = "IABTCF_PurposeConsents";
    public const string VENDOR_CONSENT_KEY = "IABTCF_VendorConsents";
    public const string VENDOR_LI_KEY = "IABTCF_VendorLegitimateInterests";
    public const string PURPOSE_LI_KEY = "IABTCF_PurposeLegitimateInterests";
    public const int AdVendor = 755;

    private static readonly int[] PurposesOpenToInterest = [2, 7, 9, 10];

    /// <param name="read">Gives the string under a key, or an empty one.</param>
    /// <param name="purposes">Those for which only consent will do.</param>
    public static bool Passes(Func<string, string> read, int[] purposes)
    {
        string consents = read(PURPOSE_CONSENT_KEY);
        bool vendorConsent = HasAttribute(read(VENDOR_CONSENT_KEY), AdVendor);
        bool vendorInterest = HasAttribute(read(VENDOR_LI_KEY), AdVendor);
        return HasConsentFor(purposes, consents, vendorConsent)
            && HasConsentOrLegitimateInterestFor(PurposesOpenToInterest, consents, read(PURPOSE_LI_KEY), vendorConsent, vendorInterest);
    }

    /// <summary><paramref name="index"/> counts from 1.</summary>
    public static bool HasAttribute(string input, int index) => input.ElementAtOrDefault(index - 1) == '1';

    public static bool HasConsentFor(int[] purposes, string consents, bool vendorConsent) =>
        vendorConsent && purposes.All(purpose => HasAttribute(consents, purpose));

    public static bool HasConsentOrLegitimateInterestFor(
        int[] purposes, string consents, string interests, bool vendorConsent, bool vendorInterest) =>
        purposes.All(purpose => (vendorInterest && HasAttribute(interests, purpose)) || (vendorConsent && HasAttribute(consents, purpose)));
}
