namespace PrismDrift.Screens;

// The popups that open by themselves on entering. From the update notice on, each waits for the one before it to close.
public sealed partial class LevelPage
{
    bool isShowEventPopup;

    void ShowDailyQuestPopup()
    {
    }

    void CheckVersion() => ShowStarterPackPopup();

    void ShowStarterPackPopup()
    {
        if (NRPopupManager.IsOpenedPopup("StarterPackPopup"))
            return;
        if (Director.TakeStarterPackImpression())
            Open("StarterPackPopup", GoOn);
        else
            GoOn();

        void GoOn()
        {
            OnOfferClosed();
            ShowWeekendPopup();
        }
    }

    void ShowWeekendPopup()
    {
        if (!Director.IsWeekEnd())
        {
            StoredDate.WeekendPackImpression.Delete();
            ShowEventPopup();
        }
        else if (StoredDate.WeekendPackImpression.TakeToday())
        {
            Open("WeekendPackPopup", ShowEventPopup);
        }
    }

    void ShowEventPopup()
    {
        if (isShowEventPopup)
            Open("EventPopup");
    }
}
