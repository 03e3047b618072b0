/*
 * Turns presses on the booster slots into loaded boosters, and keeps the look of the slots in step
 * with level, stock and charge. Press is the way in: it uses a charged firecracker, arms a booster
 * that is owned or free, or else opens the store, where a purchase ends in Arm too. SetItemActive
 * works the whole look out anew from the current state, so it can follow any change. Both rely on
 * the slots that LayOutBottomBar fills.
 */
using PrismDrift.Progression;
using PrismDrift.Puzzle;
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

public sealed partial class PlayPage
{
    readonly Dictionary<Booster, Item> slots = [];

    /// <summary>
    /// In a test play every booster counts as unlocked, whatever the level number.
    /// </summary>
    bool IsUnlocked(Booster booster) => isEdit || LevelNumber >= booster.UnlockLevel;

    bool IsActive(Booster booster) => Puzzle.CurrentItemType() == booster.Type;

    bool IsCharged(Booster booster) => booster == Booster.Firecracker && Puzzle.hasFirecrackerBubble;

    bool IsFree(Booster booster) => booster == Booster.FreeOn(LevelNumber);

    /// <summary>
    /// With no match, FirstOrDefault gives an empty pair whose Value is null, so callers use "?.".
    /// </summary>
    Item? SlotOf(string item) => slots.FirstOrDefault(slot => slot.Key.Item == item).Value;

    void CheckUnlockItem()
    {
        Puzzle.isUnlockBomb = IsUnlocked(Booster.Bomb);
        Puzzle.isUnlockLineBurster = IsUnlocked(Booster.LineBurster);
        Puzzle.isUnlockRainbow = IsUnlocked(Booster.Rainbow);
        Puzzle.isUnlockFirecracker = IsUnlocked(Booster.Firecracker);
        Puzzle.firecrackerComboProgress.Node.SetActive(Puzzle.isUnlockFirecracker);
    }

    void SetItemActive()
    {
        foreach (var (booster, slot) in slots)
        {
            bool isUnlock = IsUnlocked(booster);
            int count = InventoryData.GetItemCount(booster.Item);
            // Once the charged firecracker is armed it falls to the other branch and shows as
            // inactive.
            if (isUnlock && IsCharged(booster) && !IsActive(booster))
                slot.SetBooster();
            else
                slot.SetItemActive(isUnlock && !IsActive(booster), isUnlock, IsFree(booster), count, booster.UnlockLevel);
        }
    }

    /// <summary>
    /// The arguments are ignored, because SetItemActive reads all counts again when the dispatcher
    /// runs it.
    /// </summary>
    void OnChangedItem(string itemId, int count) => MainThreadDispatcher.Dispatch(SetItemActive);

    /// <summary>
    /// isFirst is false only for the firecracker on a level other than the one that unlocks it.
    /// </summary>
    void OnShowItemTutorial(string itemName) =>
        SlotOf(itemName)?.SetArrow(isFirst: itemName != ItemId.Firecracker || LevelNumber == Booster.Firecracker.UnlockLevel);

    void OnUseItem(string item) => SlotOf(item)?.SetDisableArrow();

    void OnClickBomb() => Press(Booster.Bomb);

    void OnClickLineBurster() => Press(Booster.LineBurster);

    void OnClickRainbow() => Press(Booster.Rainbow);

    void OnClickFirecracker() => Press(Booster.Firecracker);

    void Press(Booster booster)
    {
        if (!IsUnlocked(booster) || !IsPlayersTurn)
            return;

        NRSound.Play("item_select");
        // The charge is looked at before the stock, so a charged firecracker needs no item.
        if (IsCharged(booster))
        {
            Puzzle.BallFirecracker(isActiveCancle: false);
            if (UserData.IsFirstFirecrackerBooster)
                UserData.IsFirstFirecrackerBooster = false;
        }
        else if (InventoryData.GetItemCount(booster.Item) > 0 || (IsFree(booster) && booster != Booster.Bomb))
        {
            // A free booster gets here with a count of 0, except the bomb, which then opens the
            // store.
            Arm(booster);
        }
        else if (!NRPopupManager.IsOpenedPopup(nameof(ItemStorePopup)))
        {
            ShowItemStore(booster);
        }
    }

    void ShowItemStore(Booster booster)
    {
        object[] offer = [Enum.Parse<BubbleItems>(booster.Item), currentLevel];
        // The curtain is already down when this callback runs, so an accepted offer raises it
        // again and lowers it through its own callback.
        ShowWithCoins<bool>(nameof(ItemStorePopup), offer, isBought =>
        {
            if (isBought)
                Arm(booster);
            else if (RewardedInterstitialPopup.TryOffer(() => Puzzle.playCurtain.SetActive(false)))
                Puzzle.playCurtain.SetActive(true);
        });
    }

    void Arm(Booster booster) => Puzzle.CreateItemShooter(booster.Type, isActiveCancle: true);

    void OnClickItemCancel()
    {
        Sfx.Cancel();
        Puzzle.ItemCancel(true);
    }
}
