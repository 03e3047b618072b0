namespace PrismDrift.Services;

/// <summary>The weights of the two ad networks.</summary>
public abstract class NetworkRate
{
    public int admob;
    public int videoNetwork;
}

public sealed class InterstitialRate : NetworkRate;

public sealed class RewardedVideoRate : NetworkRate;

public sealed class RestoreUserInfo
{
    public string adid = "";
    public int lastLevel;
    public int coin;
}

public sealed class GiftUserInfo
{
    public string adid = "";
    public string giftNumber = "";

    /// <summary>The last local day on which it can be received, as "yyyyMMdd".</summary>
    public string dueDate = "";

    public ItemInfo[] items = [];
}

/// <summary>Local times as "yyyyMMddHHmmss". The end itself is outside the sale.</summary>
public sealed class SpecialSaleInfo
{
    public string start = "";
    public string end = "";
}
