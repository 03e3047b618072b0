/*
 * Tells the screens which season or sale is running and when it ends. The four seasons come from
 * Season, while the special sale is read from shared state that the remote configuration step
 * fills in, so its answer can change during a run. The weekend and starter pack offers also wait
 * until the first episode is cleared.
 */
namespace PrismDrift.Screens;

// The seasons and the sales, by the local clock.
public sealed partial class Director
{
    const int FridayEveningHour = 18;

    public static bool IsChristmas() => Season.Christmas.IsActive;

    public static bool IsValentine() => Season.Valentine.IsActive;

    public static bool IsWhite() => Season.White.IsActive;

    public static bool IsHalloween() => Season.Halloween.IsActive;

    public static DateTime GetChristmasStartDate() => Season.Christmas.Start;

    public static DateTime GetChristmasEndDate() => Season.Christmas.End;

    public static DateTime GetValentineStartDate() => Season.Valentine.Start;

    public static DateTime GetValentineEndDate() => Season.Valentine.End;

    public static DateTime GetWhiteStartDate() => Season.White.Start;

    public static DateTime GetWhiteEndDate() => Season.White.End;

    public static DateTime GetHalloweenStartDate() => Season.Halloween.Start;

    public static DateTime GetHalloweenEndDate() => Season.Halloween.End;

    public static bool IsSpecialSale() => isSpecialSale;

    public static DateTime GetSpecialSaleEndDate() => specialSaleEndDate;

    public static bool IsHoliday() => Season.Current != null || isSpecialSale;

    public static DateTime GetHolidayStartDate() => Season.Current?.Start ?? DateTime.UnixEpoch;

    /// <summary>
    /// A season wins over a special sale when both run, so its end is the one returned. With
    /// neither, the answer is the Unix epoch, a date long past.
    /// </summary>
    public static DateTime GetHolidayEndDate() =>
        Season.Current?.End ?? (isSpecialSale ? specialSaleEndDate : DateTime.UnixEpoch);

    /// <summary>
    /// Friday counts from 18:00, so 17:59 is still a weekday; Saturday and Sunday count whole.
    /// </summary>
    public static bool IsWeekEnd() => IsFirstEpisodeCleared && Runtime.Now
        is { DayOfWeek: DayOfWeek.Saturday or DayOfWeek.Sunday } or { DayOfWeek: DayOfWeek.Friday, Hour: >= FridayEveningHour };

    /// <summary>The start of Monday, when asked at a weekend.</summary>
    public static DateTime WeekEndSaleEndTime() =>
        Runtime.Today.AddDays(Runtime.Today.DayOfWeek switch { DayOfWeek.Friday => 3, DayOfWeek.Saturday => 2, _ => 1 });

    public static bool IsStarterPackSaleTime() => IsFirstEpisodeCleared && InventoryData.GetItemCount(ItemId.StarterPack) <= 0;

    /// <summary>Whether the starter pack should open by itself now. It does so once ever: a yes is noted.</summary>
    public static bool TakeStarterPackImpression()
    {
        if (!IsStarterPackSaleTime() || StoredDate.StarterPackImpression.Read() != null)
            return false;
        // Noted before the yes is returned, so the next call finds a stored date and answers no.
        StoredDate.StarterPackImpression.WriteToday();
        return true;
    }
}
