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
    }

    public void Alarm()
    {
        aniRemainCount.StartAnimation();
        remainCount.Color = Color.Red;
    }

    public void ShowChange(int count)
    {
        change?.Kill();
        (remainPlusMinus.Text, remainPlusMinus.Color) = (RemainPlusMinus.TextOf(count), RemainPlusMinus.ColorOf(count));
        var node = remainPlusMinus.Node.SetActive(true).SetScale(0.5f);
        change = new Sequence(node)
            .Append(node.TweenScale(1.1f, 0.15f).WithEase(Ease.OutBack))
            .Append(node.TweenScale(1, 0.15f))
            .Insert(0.4f, remainPlusMinus.TweenColor(Color.Invisible, 0.3f))
            .Then(() => node.SetActive(false));
    }

    protected override void Build()
    {
        Node.Picture("moves_plate");
        Node.Text("Moves", Styles.Outlined(22, ButtonLook.Red.Outline)).At(0, 32);
        remainCount = Node.Text("", Styles.Outlined(58, Color.Hex(0x6e0c34)), 124).At(0, -8);
        aniRemainCount = remainCount.Node.Add(new AnimateRemain(remainCount));
        remainPlusMinus = Node.Text("", Styles.White(68)).At(0, -104).Hidden();
    }
}
