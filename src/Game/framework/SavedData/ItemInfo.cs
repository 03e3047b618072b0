namespace Norvo;

/// <summary>One item of a gift.</summary>
public sealed class ItemInfo
{
    public string name = "";
    public int amount;
}
