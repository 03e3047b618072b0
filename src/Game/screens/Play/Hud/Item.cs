using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>The button of one booster, with its count, its lock and the arrow that points the player to it.</summary>
public sealed class Item(string icon, Action onClick) : Component
{
    const float Diameter = 118, ArrowSeconds = 1.5f;
    const float BadgeX = 38, BadgeY = -36, BadgeScale = 1.2f;
    const int DigitsInRoundBadge = 2;

    Image face = null!, item = null!;
    Node itemCountBg = null!, itemPlus = null!, itemLock = null!, itemUnlimit = null!, arrow = null!, charge = null!;
    Label itemCount = null!, unlockText = null!;
    Routine? autoHide;

    /// <param name="isActive">Whether it can be armed. It does not show: all slots are hidden while one is armed.</param>
    public void SetItemActive(bool isActive, bool isUnlock, bool isUnlimit, int count, int unlockLevel)
    {
        itemUnlimit.SetActive(isUnlimit);
        if (isUnlimit || count > 0)
            ShowCount(isUnlimit ? "" : $"{count}");
        itemCountBg.SetActive(isUnlock && (isUnlimit || count > 0));
        itemPlus.SetActive(isUnlock && !isUnlimit && count <= 0);
        ShowLock(!isUnlock && !isUnlimit);
        unlockText.Text = $"Lv.{unlockLevel}";
        charge.SetActive(false);
    }

    /// <summary>The look of a booster that was earned in play and costs no stock.</summary>
    public void SetBooster()
    {
        ShowLock(false);
        itemPlus.SetActive(false);
        itemCountBg.SetActive(false);
        charge.SetActive(true);
    }

    /// <param name="isFirst">Whether the arrow stays until the booster is used.</param>
    public void SetArrow(bool isFirst)
    {
        autoHide?.Stop();
        arrow.SetActive(isFirst || Node.IsActiveInHierarchy);
        autoHide = !isFirst && Node.IsActiveInHierarchy ? Delay(ArrowSeconds, SetDisableArrow) : null;
    }

    public void SetDisableArrow() => arrow.SetActive(false);

    // Hiding the slot ends the wait, and the arrow would be left for good.
    protected override void OnDisable()
    {
        if (autoHide != null)
            SetDisableArrow();
    }

    protected override void Build()
    {
        Node.Sized(Diameter, Diameter);
        charge = Node.Shine(Diameter * 1.9f).Node;
        charge.Add(new ParticleEmitter(Motifs.Twinkles(6, Diameter * 0.8f, Hues.Cream) with { Loops = true, Life = (0.6f, 1) }));

        face = Node.Picture("booster_slot", Diameter).Named(Node.Name);
        face.AsButton(onClick);
        var slot = face.Node;
        item = slot.Picture(icon, 84).At(0, 3);

        itemCount = slot.Badge("", BadgeX, BadgeY);
        itemCountBg = itemCount.Node.Parent!.SetScale(BadgeScale);
        itemUnlimit = slot.Picture("glyph_infinity", 36).At(BadgeX, BadgeY + 1).Node;
        itemPlus = slot.Picture("badge_green", 38, 36).At(BadgeX, BadgeY).Node.SetScale(BadgeScale);
        itemPlus.Picture("glyph_plus", 24).At(0, 1);

        itemLock = slot.Child("Lock");
        itemLock.Picture("lock", 56).At(0, 8);
        unlockText = itemLock.Text("", Styles.White(28)).At(0, -40);
        arrow = Node.Picture("arrow_down").At(0, 108).Bobbing(18, 0.35f).Hidden().Node;
    }

    void ShowCount(string text)
    {
        itemCount.Text = text;
        float extra = 12 * Math.Clamp(text.Length - DigitsInRoundBadge + 0.5f, 0, 3);
        itemCountBg.Sized(38 + extra, 36).At(BadgeX - extra * BadgeScale / 2, BadgeY);
        itemCount.Sized(30 + extra, 0);
    }

    void ShowLock(bool isLocked)
    {
        itemLock.SetActive(isLocked);
        face.Sprite = SpriteManager.GetSprite(isLocked ? "booster_slot_locked" : "booster_slot");
        item.Color = Color.White.Faded(isLocked ? 0.3f : 1);
    }
}
