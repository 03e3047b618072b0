namespace PrismDrift.Theme;

/// <summary>How the player's items look and sound.</summary>
public static class ItemLooks
{
    /// <summary>The boosters in the order in which every screen shows them.</summary>
    public static IReadOnlyList<string> Boosters { get; } = [ItemId.Bomb, ItemId.Rainbow, ItemId.LineBurster, ItemId.Firecracker];

    /// <summary>The name of an item's picture. An item without one of its own is a wrapped present.</summary>
    public static string Sprite(string itemId) => itemId switch
    {
        ItemId.Coin => "coin",
        ItemId.Bomb => "icon_bomb",
        ItemId.Rainbow => "icon_rainbow",
        ItemId.LineBurster => "icon_lineburster",
        ItemId.Firecracker => "icon_firecracker",
        ItemId.ItemPack => "itempack",
        ItemId.AdsFree => "adsfree",
        _ => "gift_box",
    };

    /// <summary>The sound of an item reaching its counter.</summary>
    public static void PlayArrival(string itemId)
    {
        if (Boosters.Contains(itemId))
            NRSound.Play("sfx_popup_reward");
        else
            Sfx.Coin();
    }
}
