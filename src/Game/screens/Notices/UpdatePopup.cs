/*
 * Announces a newer version, with a single button that hands Director.Rate to Confirm.
 */
namespace PrismDrift.Screens;

/// <summary>Tells of a newer version, which is its parameter.</summary>
public sealed class UpdatePopup : NoticePopup
{
    public override void OnWillEnter(object? param)
    {
        base.OnWillEnter(param);
        Message.Text = $"New '{param}' Released!\nGo to store for update your app\nAnd get new features!";
    }

    protected override void Layout(Node canvas)
    {
        // The message stays empty here because its text needs the version, which only OnWillEnter
        // receives.
        Notice("Update", "update_rocket", "", OnClickClose);
        Answer(Director.HasStorePage ? "Update now" : "OK", OnClickNow);
    }

    void OnClickNow() => Confirm(Director.Rate);
}
