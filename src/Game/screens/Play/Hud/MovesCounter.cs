/*
 * Shows the moves left and how they change. Show only writes the number; it is the caller who
 * compares it with Few and calls Alarm or Calm. ShowChange runs on its own label and its own
 * sequence, so neither of those disturbs it, while Reset ends both the alarm and a running change.
 */
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>The plate that shows the moves left, and the "+ n" and "- n" that spring up below it.</summary>
public sealed class MovesCounter : Component
{
    /// <summary>From here down the player is warned.</summary>
    public const int Few = 5;

    Label remainCount = null!, remainPlusMinus = null!;
    AnimateRemain aniRemainCount = null!;
    Node warning = null!;
    Tween? change;

    public void Show(int count) => remainCount.Text = $"{count}";

    public void Reset()
    {
        Calm();
        change?.Kill();
        remainPlusMinus.Hidden();
    }

    public void Calm()
    {
        remainCount.Node.SetScale(1);
        aniRemainCount.StopAnimation();
        remainCount.Color = Color.White;
        warning.SetActive(false);
    }

    public void Alarm()
    {
        aniRemainCount.StartAnimation();
        remainCount.Color = Color.Red;
        warning.SetActive(true);
    }

    public void ShowChange(int count)
    {
        // The sequence before would otherwise hide the label in the middle of the new change.
        change?.Kill();
        (remainPlusMinus.Text, remainPlusMinus.Color) = (RemainPlusMinus.TextOf(count), RemainPlusMinus.ColorOf(count));
        var node = remainPlusMinus.Node.SetActive(true).SetScale(0.5f);
        // The label springs up in 0.3 seconds, starts to fade at 0.4 and is hidden at 0.7. The
        // fade leaves its colour invisible, which is why the colour is set anew each time.
        change = new Sequence(node)
            .Append(node.TweenScale(1.1f, 0.15f).WithEase(Ease.OutBack))
            .Append(node.TweenScale(1, 0.15f))
            .Insert(0.4f, remainPlusMinus.TweenColor(Color.Invisible, 0.3f))
            .Then(() => node.SetActive(false));
    }

    protected override void Build()
    {
        Node.Picture("moves_plate");

        // Red figures would be lost on the pink.
        warning = Node.Picture("card_gold", 140, 80).At(0, -13).Hidden().Node.SetScale(0.84f);
        Node.Text("Moves", Styles.Outlined(22, ButtonLook.Red.Outline)).At(0, 33);
        // Made after the gold card, so that the figures lie over it.
        remainCount = Node.Text("", Styles.Outlined(58, Color.Hex(0x6e0c34)), 124).At(0, -10);
        aniRemainCount = remainCount.Node.Add(new AnimateRemain(remainCount));
        remainPlusMinus = Node.Text("", Styles.White(68)).At(0, -104).Hidden();
    }
}
