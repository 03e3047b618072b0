namespace PrismDrift.Tests.OtherVersion;

/// <summary>Records of the stored names with other members, as another version of the game might have written them.</summary>
static class DataManager
{
    public sealed class UserDataRoot
    {
        public string? giftNumber = null;
        public int retired = 5;
        public int shootCount = 7;
    }

    public sealed class InventoryDataRoot
    {
        public string coin = "many";
    }
}
