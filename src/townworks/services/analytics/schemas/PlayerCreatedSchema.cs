/*
 * Describes a new player's device from the platform's facts, adds the country and segments passed
 * in, and derives the screen size and device class from the display.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>The backend created a player; describes the device it plays on.</summary>
public sealed class PlayerCreatedSchema : ClosedSchema
{
    private const float LARGEST_PHONE_INCHES = 6.75f;

    public PlayerCreatedSchema(string? countryCode, IEnumerable<string>? segmentIDs)
    {
        m_eventName = "player_created";
        SetDictValue<GameDevicePlatform>(PLATFORM);
        SetDictValue<GameDeviceVersion>(Application.GetApplicationVersion());
        SetDictValue<GameDeviceModel>(Device.Facts.Model);
        SetDictValue<GameDeviceOS>(Device.Facts.OperatingSystem);
        SetDictValue<GameDeviceScreenDPI>(Device.Facts.ScreenDpi);
        SetDictValue<GameDeviceScreenHeight>(Display.HEIGHT);
        SetDictValue<GameDeviceScreenWidth>(Display.WIDTH);
        SetDictValue<GameDeviceSystemMemory>(Device.Facts.MemoryMegabytes);
        SetDictValue<GameDeviceProcessorType>(Device.Facts.Processor);
        SetTextUnlessEmpty<GameDeviceCountry>(countryCode);
        // A null list becomes an empty one, since string.Join would throw on null.
        SetDictValue<GameSegmentId>(string.Join(',', segmentIDs ?? []));

        // Diagonal divided by density: 1080 by 2400 at 400 dpi gives about 6.6, a MOBILE. An
        // unknown density of 0 gives size 0, also MOBILE.
        float inches = Device.Facts.ScreenDpi == 0 ? 0 : Display.Size.Length() / Device.Facts.ScreenDpi;
        SetDictValue<GameDeviceScreenSize>(inches);
        SetDictValue<GameDeviceType>(inches > LARGEST_PHONE_INCHES ? "TABLET" : "MOBILE");
    }
}
