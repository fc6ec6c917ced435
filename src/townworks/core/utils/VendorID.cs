/*
 * Returns the saved id or else makes and saves one, hashing the device identifier or, where there
 * is none, the time and a random value.
 */
namespace CVCore.Utils;

/// <summary>The id of this install, made on first use and saved.</summary>
public static class VendorID
{
    private const string RANDOM_ID_PREFIX = "com.corvane.townworks:";

    public static string get()
    {
        if (Trellis.Core.GetString(BucketDevice.VENDOR_ID, null) is { } stored)
            return stored;

        string id = Device.Facts.UniqueIdentifier == DeviceFacts.NO_IDENTIFIER
            ? RANDOM_ID_PREFIX + Encryption.CalculateMD5Hash($"{TimeUtils.GetEpochTimeMills()}{Chance.Value}")
            : Encryption.CalculateMD5Hash(Device.Facts.UniqueIdentifier);
        // Without this, the random form would differ on each call.
        Trellis.Core.SetString(BucketDevice.VENDOR_ID, id);
        return id;
    }
}
