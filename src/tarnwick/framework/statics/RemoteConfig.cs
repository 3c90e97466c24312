namespace Tarnwick.Statics;

/// <summary>A switch that can be changed without a new build.</summary>
public sealed class RemoteConfig : Data
{
    public const string IS_ON = "IS_ON", IS_N_SECSHOW = "IS_N_SECSHOW", IS_START_LV = "IS_START_LV", IS_INTERVAL = "IS_INTERVAL";
    public const string AO_MV = "AO_MV", IAP_CIS = "IAP_CIS", ADS_NR = "ADS_NR", USPATH_A = "USPATH_A", USPATH_I = "USPATH_I";

    public string value = "";
}
