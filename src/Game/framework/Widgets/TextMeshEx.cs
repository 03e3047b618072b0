using System.Globalization;

namespace Norvo;

/// <summary>Rolls number labels up and down. The counts run here, so they go on when whoever asked for them hides.</summary>
public sealed class TextMeshEx : Component
{
    const string NUMBERS = "0123456789";

    public static TextMeshEx instance => Stage.Current.Service<TextMeshEx>();

    /// <summary>The number that the digits in a label's text make.</summary>
    public static int TrimToNumber(Label tm)
    {
        if (int.TryParse([.. tm.Text.Where(NUMBERS.Contains)], CultureInfo.InvariantCulture, out int number))
            return number;
        Log.Error("Error : TrimToNumber");
        return 0;
    }

    public static void IncreaseNumberWithAnimation(Label tm, int goal, float duration = 0.5f) =>
        IncreaseNumberWithAnimation(tm, TrimToNumber(tm), goal, "{0}", duration);

    public static void IncreaseNumberWithAnimation(Label tm, int start, int goal, string format, float duration = 0.5f) =>
        instance.StartRoutine(instance.CoCount(tm, start, goal, format, duration));

    protected override void Awake() => Stage.Provide(this);

    IEnumerator<Wait> CoCount(Label label, int start, int goal, string format, float duration)
    {
        long interval = Math.Abs((long)goal - start);
        if (interval == 0)
            yield break;

        for (float time = 0; ; time += Stage.DeltaTime)
        {
            // The first unit is due at once, and the rest at even times; only the last that is due can be seen.
            long steps = time >= duration ? interval : Math.Min(interval, (long)(time / duration * (double)interval) + 1);
            long value = start + (goal > start ? steps : -steps);
            label.Text = string.Format(Runtime.Culture, format, value.ToString("#,##0", Runtime.Culture));
            if (value == goal)
                yield break;
            yield return Wait.NextFrame;
        }
    }
}
