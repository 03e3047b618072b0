/*
 * Shows the weekend pack with a clock running down to the end of the weekend sale. Layout must
 * have set the timer label before OnWillEnter starts the countdown on it, and OnWillLeave stops
 * that routine.
 */
using PrismDrift.Screens;
using PrismDrift.Theme;

namespace PrismDrift.Progression;

public sealed class WeekendPackPopup : OfferPopup
{
    Label timer = null!;
    Routine? countdown;

    private protected override Pack Pack => Pack.Weekend;

    public override void OnWillEnter(object? param)
    {
        base.OnWillEnter(param);
        countdown = StartRoutine(timer.CoCountDownTo(Director.WeekEndSaleEndTime()));
    }

    public override void OnWillLeave() => countdown?.Stop();

    protected override void Layout(Node canvas)
    {
        var panel = Offer("Weekend Pack", "weekend_pack", 800);
        ListContents(panel);
        timer = panel.Counter("clock", 230).At(Anchor.Top, 6, -610).Label;
    }
}
