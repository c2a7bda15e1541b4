namespace Glasswing.Publisher;

/// <summary>What the game lets the ad network know about the device.</summary>
public interface IAdPrivacy
{
    bool MayUseLocation { get; }
    bool MayUsePhoneState { get; }
    bool MayUseWifiState { get; }
    bool MayWriteExternalStorage { get; }
    bool MayReadAppList { get; }
    bool MayUseAndroidId { get; }
    string Imei { get; }
    string Oaid { get; }
}
